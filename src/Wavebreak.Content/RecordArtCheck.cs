using System.Reflection;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// After the art is drawn: every sprite a record names must have been drawn, and every animator controller
/// it names must be one the content knows how to make. A record read fine by its fields can still name
/// art that does not exist, which would show as a blank picture or a frozen actor.
/// </summary>
internal static class RecordArtCheck
{
    public static bool Passes(out string error)
    {
        foreach (var (folder, type) in RecordCatalog.Folders)
        {
            foreach (var record in Resources.LoadAll(folder, type))
            {
                foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    var fault = field.GetValue(record) switch
                    {
                        Sprite sprite when !sprite.IsDrawn => $"no sprite named \"{sprite.Name}\" is drawn",
                        AnimatorController controller when !Fill(controller) => $"no animation named \"{controller.Name}\" exists",
                        _ => null,
                    };
                    if (fault != null)
                    {
                        error = Resources.FaultAt(record, field.Name, fault).Message;
                        return false;
                    }
                }
            }
        }

        error = "";
        return true;
    }

    /// <summary>Makes the controller the way its kind is made; false when nothing could be made of its name.</summary>
    private static bool Fill(AnimatorController controller)
    {
        if (controller.IsEmpty && controller.Name.EndsWith(ArtAnimators.RepresentSuffix, StringComparison.Ordinal))
        {
            ArtAnimators.FillRepresents();
        }
        else if (controller.IsEmpty && WeaponAnimators.Knows(controller.Name))
        {
            WeaponAnimators.Get(controller.Name);
        }

        return !controller.IsEmpty;
    }
}
