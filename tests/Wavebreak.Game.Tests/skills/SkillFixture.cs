using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The play fixture with everything the skills add to the play scene (manager and behaviour objects, skill
/// pool, bursts, offer panel), plus a holder of plain enemies that the launchers aim at. Records are the
/// shipped ones and are reloaded after each test, so a test may change their values.
/// </summary>
public sealed class SkillFixture : IDisposable
{
    public PlayFixture Play { get; } = new();

    public Transform Enemies { get; private set; } = null!;

    public SkillChoiceManager Manager => SkillChoiceManager.Instance!;

    public SkillChoiceUIInventory Inventory => SkillChoiceUIInventory.Instance!;

    public SkillChoiceSpawner Pool => SkillChoiceSpawner.Instance!;

    public GameController Game => Play.Game;

    public Transform Character => Play.Player.Transform;

    public SceneObject PanelRoot => Inventory.SkillChoiceUICtrl!.SceneObject;

    public Transform Rows => SkillChoiceUISpawner.Instance!.Holder!;

    public void Start(Action? addToScene = null)
    {
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        Play.Start(() =>
        {
            SkillScene.Add();
            Enemies = new SceneObject("TestEnemies").Transform;
            addToScene?.Invoke();
        });
    }

    public SkillChoiceInfoSO Record(int number) => Manager.ListSkillChoiceSO.Single(r => r.Name == RecordNaming.NameWithNumber("Skill_Choice_", number));

    public Transform Behaviour(int number) => Manager.GetManagerSkillChoiceBySO(Record(number))!;

    public BtnSkillChoice? Row(int number) => Rows.Find("btn" + Record(number).Name)?.SceneObject.GetComponent<BtnSkillChoice>();

    /// <summary>Kills the rest of the level's quota, which opens the offer (or completes the level at once).</summary>
    public void ReachQuota() => Play.Kill(Game.Prerequisite() - Game.CountEnemyDead);

    /// <summary>Reaches the quota and waits until the panel has zoomed in, as a player would before tapping.</summary>
    public void OpenOffer()
    {
        ReachQuota();
        Play.Engine.Host.RunSeconds(0.6f);
    }

    /// <summary>A press and release on the row, through the event system, as a finger would.</summary>
    public void Tap(BtnSkillChoice row)
    {
        var canvas = row.SceneObject.GetComponentInParent<Canvas>()!;
        var screen = canvas.CanvasToScreenPoint(((RectTransform)row.Transform).GetWorldRect().Center);
        Play.Engine.Backend.Press(screen);
        Play.Engine.Host.Frame();
        Play.Engine.Backend.Release();
        Play.Engine.Host.Frame();
    }

    /// <summary>Takes the skill to <paramref name="level"/> the way the offer does, one level at a time.</summary>
    public void GrantLevels(int number, int level)
    {
        var record = Record(number);
        while (record.Level_Current < level)
        {
            record.Level_Current++;
            Manager.ProcessAfterUpgradeSkillChoice(record);
        }
    }

    /// <summary>A plain enemy: a root tagged "Enemy" with a body circle and a receiver one level down.</summary>
    public ProbeReceiver AddEnemy(Vector3 at, float hp = 1000f, string tag = "Enemy", Transform? parent = null)
    {
        var root = new SceneObject("Enemy", parent ?? Enemies) { Tag = tag };
        root.Transform.Position = at;
        root.AddComponent<Rigidbody2D>(b => (b.IsKinematic, b.GravityScale) = (true, 0f));
        var body = new SceneObject("Body", root.Transform);
        body.AddComponent<CircleCollider2D>(c => (c.IsTrigger, c.Radius) = (true, 0.2f));
        var receiver = body.AddComponent<ProbeReceiver>();
        receiver._maxHP = hp;
        receiver.ReBorn();
        return receiver;
    }

    /// <summary>Points every launcher at the test's enemies instead of the (empty) enemy pool.</summary>
    public void AimLaunchersAtTestEnemies()
    {
        foreach (var launcher in Manager.ListSkillChoiceManager)
        {
            var timer = launcher.SceneObject.GetComponent<SkillChoiceByTargetUsingTimer>();
            if (timer != null)
            {
                timer._holderEnemy = Enemies;
            }
        }
    }

    public void Dispose()
    {
        Play.Dispose();
        Resources.Reset();
    }
}

/// <summary>Hit points only; counts what it took.</summary>
public sealed class ProbeReceiver : ObjDamagerReceiver
{
    public float Taken;

    public override void DeductHP(float damage)
    {
        Taken += damage;
        base.DeductHP(damage);
    }

    protected override void OnDead()
    {
    }
}
