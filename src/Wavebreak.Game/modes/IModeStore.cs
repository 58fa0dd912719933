using System.Text.Json.Nodes;

namespace Wavebreak.Game;

/// <summary>Where the modes keep their figures: named top-level sections of a JSON records file.</summary>
public interface IModeStore
{
    /// <summary>The section as an object, created empty when missing.</summary>
    JsonObject Section(string name);

    JsonNode? this[string name] { get; set; }

    bool Save();
}
