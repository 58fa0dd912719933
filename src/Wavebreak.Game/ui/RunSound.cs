using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The play scene's sounds for moments that belong to no actor: a level-up, the boss warning, an upgrade in
/// the store (it hears the upgrader like the currency labels do), and the end panel's win and lose stings.
/// They play as one-shots, so a panel that hides at once is still heard.
/// </summary>
public class RunSound : ObjSound, IUpgradeWeaponSuccess
{
    private static readonly InstanceSlot<RunSound> Slot = new();

    public AudioClip? _auClipLevelUp;

    public AudioClip? _auClipBossWarning;

    public AudioClip? _auClipUpgrade;

    public AudioClip? _auClipWin;

    public AudioClip? _auClipLose;

    public static RunSound? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    /// <summary>The store's upgrader, when the scene has one.</summary>
    protected override void Start()
    {
        base.Start();
        StoreUpgradeWeapon.Instance?.AddInterfaceUpgrade(this);
    }

    public virtual void RunSoundLevelUp() => PlayClipOnce(_auClipLevelUp);

    public virtual void RunSoundBossWarning() => PlayClipOnce(_auClipBossWarning);

    public virtual void RunSoundEndGame(bool isWin) => PlayClipOnce(isWin ? _auClipWin : _auClipLose);

    /// <summary>Plays with the fireworks of a successful upgrade.</summary>
    public virtual void UpgradeWeaponSuccess() => PlayClipOnce(_auClipUpgrade);
}
