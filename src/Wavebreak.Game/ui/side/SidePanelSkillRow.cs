using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>One taken skill on the character's side panel: its picture, its name and a star per level.</summary>
public class SidePanelSkillRow : BaseBehaviour
{
    public Image? _imgIcon;
    public Text? _txtName;
    public List<Image> _stars = [];
    public Sprite? _spStarOn;
    public Sprite? _spStarOff;

    [NonSerialized]
    private SkillChoiceInfoSO? shown;

    [NonSerialized]
    private int levelShown = -1;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _imgIcon, Transform, "imgIcon");
        LoadChild(ref _txtName, Transform, "txtName");
        if (_stars.Count == 0 && Transform.Find("Stars") is { } stars)
        {
            for (var i = 0; i < stars.ChildCount; i++)
            {
                if (stars.GetChild(i).SceneObject.GetComponent<Image>() is { } star)
                {
                    _stars.Add(star);
                }
            }
        }
    }

    /// <summary>Shows the skill's picture, name and level; only what changed is touched.</summary>
    public virtual void Show(SkillChoiceInfoSO skill)
    {
        if (!ReferenceEquals(skill, shown))
        {
            shown = skill;
            levelShown = -1;
            if (_imgIcon != null && skill.SPDelegate != null)
            {
                _imgIcon.Sprite = skill.SPDelegate;
            }

            if (_txtName != null)
            {
                _txtName.Content = skill.NameSkillChoice;
            }
        }

        if (levelShown == skill.Level_Current)
        {
            return;
        }

        levelShown = skill.Level_Current;
        for (var i = 0; i < _stars.Count; i++)
        {
            _stars[i].Sprite = i < skill.Level_Current ? _spStarOn : _spStarOff;
        }
    }

    /// <summary>How many stars are lit (what the player reads as the skill's level).</summary>
    public int StarsOn
    {
        get
        {
            var on = 0;
            foreach (var star in _stars)
            {
                on += star.Sprite != null && star.Sprite == _spStarOn ? 1 : 0;
            }

            return on;
        }
    }
}
