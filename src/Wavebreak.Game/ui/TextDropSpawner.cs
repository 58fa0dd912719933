namespace Wavebreak.Game;

/// <summary>The pool of floating numbers shown over hit and healed actors.</summary>
public class TextDropSpawner : Spawner
{
    public const string txtDeductHPEnemy = "TextDeductHPEnemy";
    public const string txtDeductHPPlayer = "TextDeductHPPlayer";
    public const string txtAddHPPlayer = "TextAddHPPlayer";

    private static readonly InstanceSlot<TextDropSpawner> Slot = new();

    public static TextDropSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }
}
