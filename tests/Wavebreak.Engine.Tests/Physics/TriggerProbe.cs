namespace Wavebreak.Engine.Tests;

/// <summary>Writes its trigger hooks into a shared journal as "Own>Other" and "Own<Other"; may react to them.</summary>
public class TriggerProbe : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    public static readonly List<string> Journal = [];

    public string OnEnter = "";

    public void OnTriggerEnter2D(Collider2D other)
    {
        Journal.Add($"{Name}>{other.Name}");
        switch (OnEnter)
        {
            case "deactivate":
                SceneObject.SetActive(false);
                break;
            case "destroy":
                Destroy(SceneObject);
                break;
            case "move":
                Transform.Position = new(50f, 50f, 0f);
                break;
        }
    }

    public void OnTriggerExit2D(Collider2D other) => Journal.Add($"{Name}<{other.Name}");
}
