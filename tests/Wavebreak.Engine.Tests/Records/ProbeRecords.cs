/*
 * Supplies records whose members cover the kinds of value a resource file can hold, including
 * references to other records.
 */
namespace Wavebreak.Engine.Tests;

public enum ProbeKind
{
    None = 0,
    Fast = 7,
}

public class ProbeItem : Record
{
    public int Count;

    public ProbeItem? Next;
}

public class ProbeRow
{
    public ProbeItem? item;

    public float rate;
}

public class ProbeRecord : Record
{
    public string Title = "";

    public float Power;

    public ProbeKind Kind;

    public Sprite? Icon;

    public AnimatorController? Moves;

    public ProbeItem? Item;

    public List<ProbeRow> Rows = [];

    public int Level { get; set; }

    /// <summary>
    /// Has no setter, so a file that names it is rejected.
    /// </summary>
    public float Derived => Power * 2;
}
