namespace Wavebreak.Engine;

/// <summary>Where in a frame an engine system (event system, tweens, animators) runs.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before Start and the fixed steps: pointer events.</summary>
    Input = 0,

    /// <summary>After Update, before scheduled calls and coroutines: tweens, animators, particles.</summary>
    AfterUpdate = 1,

    /// <summary>After LateUpdate, before destroys: what drawing needs settled (layouts).</summary>
    AfterLateUpdate = 2,
}
