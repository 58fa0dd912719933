using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Base record of moving actors.</summary>
public class MovableObjSO : Record
{
    /// <summary>For a character also the key under which the save file keeps its progress.</summary>
    [RequiredField]
    public string ObjName = "MovableObjSO";

    public ObjType ObjType;

    public ObjCode ObjCode;

    [NotNegative]
    public float speed;
}
