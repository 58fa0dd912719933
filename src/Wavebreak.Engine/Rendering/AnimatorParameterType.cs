namespace Wavebreak.Engine;

public enum AnimatorParameterType
{
    /// <summary>Holds its value until set again.</summary>
    Bool = 0,

    /// <summary>Set until a transition that tests it is taken, or until reset.</summary>
    Trigger = 1,
}
