namespace Wavebreak.Game;

/// <summary>
/// One member of a class record as the file declares it: its name, its binary type and the extra type
/// information that binary type needs (a primitive code, or a class name for game and system classes).
/// </summary>
internal readonly record struct SaveMember(string Name, byte BinaryType, byte Primitive = 0, string? ClassName = null)
{
    public const byte BinaryPrimitive = 0;
    public const byte BinaryString = 1;
    public const byte BinarySystemClass = 3;
    public const byte BinaryClass = 4;

    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;
    public const byte PrimitiveSingle = 11;

    public static SaveMember Int32(string name) => new(name, BinaryPrimitive, PrimitiveInt32);

    public static SaveMember Single(string name) => new(name, BinaryPrimitive, PrimitiveSingle);

    public static SaveMember Boolean(string name) => new(name, BinaryPrimitive, PrimitiveBoolean);

    public static SaveMember String(string name) => new(name, BinaryString);

    /// <summary>A class of the game's library: enums and arrays of save entries.</summary>
    public static SaveMember GameClass(string name, string className) => new(name, BinaryClass, ClassName: className);

    /// <summary>A class of the runtime's own library: the generic list.</summary>
    public static SaveMember SystemClass(string name, string className) => new(name, BinarySystemClass, ClassName: className);
}
