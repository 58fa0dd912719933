namespace Wavebreak.Game;

/// <summary>The thrown swords' wider hit circle.</summary>
public class WeaponKnifeImpact : WeaponImpact
{
    protected override float GetMaxRadius() => 0.15f;
}
