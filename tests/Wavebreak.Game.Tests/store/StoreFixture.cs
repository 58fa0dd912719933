using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The play fixture with the run's overlays (the entry question), the store screen and its spot. The small
/// catalog's weapons get families and a diamond level of 6, so prices are easy to work out: weapon 01 costs
/// 40 gold per level (10 diamonds from level 6), weapon 04 costs 320 gold per level.
/// </summary>
public sealed class StoreFixture : IDisposable
{
    public const int DiamondLevel = 6;

    public StoreFixture()
    {
        Play.Catalog.Weapons[0].ObjCode = ObjCode.Kunai;
        Play.Catalog.Weapons[1].ObjCode = ObjCode.Sword;
        Play.Catalog.Weapons[2].ObjCode = ObjCode.Gun;
        foreach (var weapon in Play.Catalog.Weapons)
        {
            weapon.Level_Use_Diamond = DiamondLevel;
        }
    }

    public PlayFixture Play { get; } = new();

    public GameController Game => Play.Game;

    public WeaponInfSO Kunai => Play.Catalog.Weapons[0];

    public WeaponInfSO Katana => Play.Catalog.Weapons[1];

    public ItemProfileSO Gold => Play.Catalog.Items[0];

    public ItemProfileSO Diamonds => Play.Catalog.Items[1];

    public ItemProfileSO Green => Play.Catalog.Items[2];

    public Transform Question => UIGeneralManagerCtrl.Instance!.PanelQuestionOpenStore!;

    public StoreInventory Store => StoreInventory.Instance!;

    public StoreSelectOrUpgrade Panel => StoreSelectOrUpgrade.Instance!;

    public void Start() => Play.Start(() =>
    {
        RunScreensBuilder.BuildGeneral();
        StoreScreenBuilder.Build();
    });

    public static Text Label(Transform from, string path) => from.Find(path)!.SceneObject.GetComponent<Text>()!;

    public string QuestionText => Label(Question, "txtContenQuestionOpen").Content;

    public string Notice => Label(Panel.PanelNotify!, "txtNotify").Content;

    public bool PanelOpen => Panel.PanelQuesStore!.SceneObject.ActiveSelf;

    /// <summary>Walks the character onto the spot: the trigger fires in the next physics step.</summary>
    public void StepOnSpot()
    {
        Play.Player.Transform.Position = StoreScreenBuilder.SpotPosition;
        Play.Engine.Host.RunSeconds(0.1f);
    }

    /// <summary>Steps on the spot and answers yes.</summary>
    public void Enter()
    {
        StepOnSpot();
        Tap(Question.Find("imgCard/btnYes")!);
    }

    public Transform Row(WeaponInfSO weapon) => StoreWeaponSpawner.Instance!.CheckWeaponExistOnHolder(weapon)!;

    public void TapPanel(string button) => Tap(Panel.PanelQuesStore!.Find("imgCard/" + button)!);

    public void Tap(Transform target) => UiTap.Tap(Play.Engine, target);

    public void Dispose() => Play.Dispose();
}
