using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A blade crackles once its skill is at the last level; every level re-enables every blade.</summary>
public class SkillChoiceGuillotineFXElectric : SkillChoiceAbstract
{
    public ParticleSystem? _particalElectric;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _particalElectric);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_particalElectric == null)
        {
            return;
        }

        var record = Record;
        if (record != null && record.Level_Current == record.LevelMax)
        {
            _particalElectric.Play();
        }
        else
        {
            _particalElectric.Stop();
        }
    }
}
