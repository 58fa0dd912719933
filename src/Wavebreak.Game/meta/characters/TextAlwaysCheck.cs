using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A label that rewrites itself every fixed step, so it follows the character looked at or in use.</summary>
public abstract class TextAlwaysCheck : BaseText, IFixedUpdate
{
    public virtual void FixedUpdate() => RefreshContent();

    protected override string SetStringContent() => "";

    /// <summary>The character screen's character looked at; none outside that screen.</summary>
    protected static PlayerSO? PlayerCheck => CharacterController.Instance?.PlayerCheckTemp;
}
