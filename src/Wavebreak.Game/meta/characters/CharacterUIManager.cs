using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Builds the character rows half a second after its first frame (the profile is applied and the character
/// looked at is set by then) and keeps their highlight and in-use marks. A row that is not highlighted is
/// dimmed on every channel of its background, alpha included, and on its head picture's alpha.
/// </summary>
public class CharacterUIManager : BaseBehaviour
{
    public const float SpawnListDelay = 0.5f;

    public byte _colorBGButton = 158;

    protected override void ResetValue()
    {
        base.ResetValue();
        _colorBGButton = 158;
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(SpawnLisstPlayer), SpawnListDelay);
    }

    public virtual void SpawnLisstPlayer()
    {
        var ctrl = CharacterController.Instance;
        var spawner = CharacterUiSpawner.Instance;
        if (ctrl == null || spawner == null)
        {
            Log.Error($"{nameof(CharacterUIManager)}: the scene needs a CharacterController and a CharacterUiSpawner to list the characters");
            return;
        }

        foreach (var record in ctrl.List_Player_SO)
        {
            var row = spawner.SpawnRow();
            if (row == null)
            {
                return;
            }

            ProcessSetDataPlayerUI(row, record);
        }
    }

    public virtual void ProcessSetDataPlayerUI(Transform btnPlayer, PlayerSO playerSO)
    {
        var button = btnPlayer.SceneObject.GetComponent<BtnUICharacter>();
        if (button == null)
        {
            Log.Error($"{nameof(CharacterUIManager)}: row {btnPlayer.SceneObject.Path} has no {nameof(BtnUICharacter)}");
            return;
        }

        button.SetDataUIPlayerSpawn(playerSO);
        btnPlayer.LocalScale = Vector3.One;
        var isUsing = CheckIsPlayerUsing(playerSO);
        ProcessButtonSelected(button, isUsing);
        btnPlayer.SceneObject.Name = "Btn" + playerSO.Name;
        button.TextSelected?.SceneObject.SetActive(isUsing);
        btnPlayer.SceneObject.SetActive(true);
    }

    public virtual void ProcessButtonSelected(BtnUICharacter btnPlayerData, bool isUsing)
    {
        btnPlayerData.Character_BG_Selected?.SceneObject.SetActive(isUsing);
        var dim = _colorBGButton / 255f;
        if (btnPlayerData.Character_BG != null)
        {
            btnPlayerData.Character_BG.Color = isUsing ? Color.White : new Color(dim, dim, dim, dim);
        }

        if (btnPlayerData.imgPlayerDelegate != null)
        {
            btnPlayerData.imgPlayerDelegate.Color = new Color(1f, 1f, 1f, isUsing ? 1f : dim);
        }
    }

    public virtual bool CheckIsPlayerUsing(PlayerSO playerSO) =>
        ReferenceEquals(playerSO, MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing());

    /// <summary>Highlights the clicked row and dims every other, matching rows by name.</summary>
    public virtual void ProcessOnClickEventCheckPlayer(Transform btnPlayer)
    {
        var holder = CharacterUiSpawner.Instance?.Holder;
        if (holder == null)
        {
            return;
        }

        for (var i = 0; i < holder.ChildCount; i++)
        {
            var row = holder.GetChild(i).SceneObject;
            var button = row.GetComponent<BtnUICharacter>();
            if (button != null)
            {
                ProcessButtonSelected(button, row.Name == btnPlayer.SceneObject.Name);
            }
        }
    }

    /// <summary>Moves the in-use mark to the character in use; the highlight stays where it is.</summary>
    public virtual void AfterSelectedPlayer()
    {
        var holder = CharacterUiSpawner.Instance?.Holder;
        if (holder == null)
        {
            return;
        }

        for (var i = 0; i < holder.ChildCount; i++)
        {
            var button = holder.GetChild(i).SceneObject.GetComponent<BtnUICharacter>();
            if (button?.PlayerSOButton != null)
            {
                button.TextSelected?.SceneObject.SetActive(CheckIsPlayerUsing(button.PlayerSOButton));
            }
        }
    }
}
