using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Short hints at the moments they matter in a profile's first runs: how to move, how the weapon fires, what
/// loot is, the store's stall, the level-up offer. Each is shown once per profile (remembered in the
/// <see cref="GuideFile"/>) for <see cref="HintSeconds"/>, one at a time, and never pauses the run. Keys and
/// buttons are named for the device the player used last, from the bindings.
/// </summary>
public class FirstRunGuide : BaseBehaviour, IUpdate
{
    public const float HintSeconds = 5f;

    public const string Move = "move";
    public const string Fire = "fire";
    public const string Loot = "loot";
    public const string Store = "store";
    public const string Offer = "offer";

    /// <summary>
    /// How near the stall (world units) the character comes before the store's hint: a few steps, well inside the
    /// distance from the arena's centre where a run starts.
    /// </summary>
    public const float StoreNear = 1.2f;

    public Text? _txtHint;

    /// <summary>The strip the hint shows on; hidden between hints.</summary>
    public SceneObject? _strip;

    /// <summary>The level-up offer's root: its hint shows while it is open.</summary>
    public SceneObject? _offer;

    /// <summary>The store's stall ("StoreSpot"): its hint shows when the character nears it.</summary>
    public Transform? _storeSpot;

    [NonSerialized]
    private GuideFile? file;

    [NonSerialized]
    private HashSet<string>? shown;

    [NonSerialized]
    private float left;

    public string? Showing { get; private set; }

    /// <summary>Where the hints are remembered; the profile's data directory unless a test sets its own.</summary>
    public GuideFile File
    {
        get => file ??= GuideFile.OfProfile();
        set => file = value;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadByName(ref _storeSpot, "StoreSpot");
    }

    protected override void Start()
    {
        base.Start();
        shown = File.Load();
        _strip?.SetActive(false);
    }

    public virtual void Update()
    {
        if (shown == null)
        {
            return;
        }

        if (Showing != null)
        {
            left -= Time.DeltaTime;
            if (left > 0f && !(Showing != Offer && IsOfferOpen))
            {
                return;
            }

            Showing = null;
            _strip?.SetActive(false);
        }

        if (NextHint() is { } next)
        {
            ShowHint(next);
        }
    }

    /// <summary>The first hint not shown yet whose moment has come.</summary>
    protected virtual string? NextHint()
    {
        var t = (float)Time.TimeSinceLevelLoad;
        if (IsOfferOpen)
        {
            return shown!.Contains(Offer) ? null : Offer;
        }

        if (!shown!.Contains(Move))
        {
            return t >= 1f ? Move : null;
        }

        if (!shown.Contains(Fire))
        {
            return Fire;
        }

        if (!shown.Contains(Loot) && AnyLootOut())
        {
            return Loot;
        }

        return !shown.Contains(Store) && NearStore() ? Store : null;
    }

    /// <summary>The character within <see cref="StoreNear"/> of the stall, on the ground's plane.</summary>
    protected bool NearStore()
    {
        if (_storeSpot == null || PlayerManager.Instance?.CurrentPlayer is not { } player)
        {
            return false;
        }

        var (at, spot) = (player.Transform.Position, _storeSpot.Position);
        return ((at.X - spot.X) * (at.X - spot.X)) + ((at.Y - spot.Y) * (at.Y - spot.Y)) <= StoreNear * StoreNear;
    }

    protected virtual void ShowHint(string id)
    {
        shown!.Add(id);
        File.Save(shown);
        Showing = id;
        left = HintSeconds;
        if (_txtHint != null)
        {
            _txtHint.Content = Describe(id, Settings.Current, Input.LastDevice);
        }

        _strip?.SetActive(true);
    }

    protected bool IsOfferOpen => _offer is { ActiveInHierarchy: true };

    protected static bool AnyLootOut()
    {
        var holder = ItemDropSpawner.Instance?.Holder;
        for (var i = 0; holder != null && i < holder.ChildCount; i++)
        {
            if (holder.GetChild(i).SceneObject.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A hint's words, naming the keys or buttons of <paramref name="device"/>.</summary>
    public static string Describe(string id, GameSettings settings, InputDevice device)
    {
        var pad = device == InputDevice.Pad;
        string Key(InputAction action) => InputBindings.Named(settings, action, pad);
        return (id, device) switch
        {
            (Move, InputDevice.Mouse) => "Hold the left button and drag to move",
            (Move, InputDevice.Pad) => "Move with the left stick",
            (Move, _) => $"Move with {Key(InputAction.Up)} {Key(InputAction.Left)} {Key(InputAction.Down)} {Key(InputAction.Right)}",
            (Fire, InputDevice.Mouse) => "Kunai fire by themselves; swords and guns fire while you hold the button",
            (Fire, _) => $"Kunai fire by themselves; swords and guns fire while you hold {Key(InputAction.Fire)}",
            (Loot, _) => "Walk over loot to pick it up: gold, diamonds and green items",
            (Store, _) => "Walk onto the stall: 5 green items open the weapon store",
            (Offer, InputDevice.Mouse) => "Level up! Click a skill to take it",
            (Offer, _) => $"Level up! Choose a skill and press {Key(InputAction.Submit)}",
            _ => "",
        };
    }
}
