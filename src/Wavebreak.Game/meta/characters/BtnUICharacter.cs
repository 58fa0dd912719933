/*
 * Shows one character's head picture and level, and passes a click on to the character screen.
 * CharacterUIManager fills the row through SetDataUIPlayerSpawn, then sets the highlight, dimming
 * and in-use mark through the properties here. A click hands the record to CharacterController and
 * the row's transform to the manager, which redraws the highlight over all rows.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>One character row: head picture, level, highlight frame and the in-use mark. A click looks at its character.</summary>
public class BtnUICharacter : BaseButton
{
    /// <summary>
    /// While this is null a click only logs an error, and the manager's AfterSelectedPlayer passes
    /// the row over.
    /// </summary>
    public PlayerSO? _playerSO;

    public Transform? _Character_BG_Selected;

    public Image? _Character_BG;

    public Image? _imgPlayerDelegate;

    public Text? _txtLevelCurrent;

    public Transform? _TextSelected;

    public PlayerSO? PlayerSOButton => _playerSO;

    public Transform? Character_BG_Selected => _Character_BG_Selected;

    public Image? Character_BG => _Character_BG;

    // Named as the game's documents write them; other screens read the row through these.
#pragma warning disable IDE1006
    public Image? imgPlayerDelegate => _imgPlayerDelegate;

    public Text? txtLevelCurrent => _txtLevelCurrent;
#pragma warning restore IDE1006

    public Transform? TextSelected => _TextSelected;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _Character_BG_Selected, Transform, "Character_BG_Selected");
        LoadChild(ref _Character_BG, Transform, "Character_BG");
        LoadChild(ref _imgPlayerDelegate, Transform, "imgHead_Delegate");
        LoadChild(ref _txtLevelCurrent, Transform, "txtLevel_Current");
        LoadChild(ref _TextSelected, Transform, "TextSelected");
    }

    /// <summary>
    /// The level is written once per call, for example "Lv. 3" for level 3, so a later level change
    /// shows only after another call.
    /// </summary>
    public virtual void SetDataUIPlayerSpawn(PlayerSO playerSO)
    {
        _playerSO = playerSO;
        if (_imgPlayerDelegate != null)
        {
            _imgPlayerDelegate.Sprite = playerSO.ImageHeadDelegate;
        }

        if (_txtLevelCurrent != null)
        {
            _txtLevelCurrent.Content = "Lv. " + playerSO.Level_Player_Current.ToString(CultureInfo.CurrentCulture);
        }
    }

    protected override void OnClick()
    {
        var ctrl = CharacterController.Instance;
        var manager = UICharacterOverall.Instance?.CharacterUIManager;
        // Everything is checked before anything changes, so the character looked at and the
        // highlight move together or not at all.
        if (_playerSO == null || ctrl == null || manager == null)
        {
            Log.Error($"{nameof(BtnUICharacter)} on {SceneObject.Path}: no character, CharacterController or character list");
            return;
        }

        ctrl.SetPlayerCheckInfomations(_playerSO);
        // The manager finds the clicked row by its object name, "Btn" plus the record's name, so
        // rows need distinct names for a single highlight. The in-use mark is not touched here.
        manager.ProcessOnClickEventCheckPlayer(Transform);
    }
}
