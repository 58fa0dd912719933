using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// Draws a flashing sprite once more as a white silhouette over itself, the tint's red channel carrying the
/// strength. Only flashing sprites pay for the shader switch; the shader is made at the first flash, after
/// the window exists.
/// </summary>
internal sealed class FlashPass : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = vec4(1.0, 1.0, 1.0, texel.a * fragColor.a * fragColor.r);
        }
        """;

    private Shader shader;
    private bool loaded;

    public void Draw(in DrawItem item)
    {
        if (!loaded)
        {
            shader = Raylib.LoadShaderFromMemory(null, Fragment);
            loaded = true;
        }

        Raylib.BeginShaderMode(shader);
        var tint = new Color(item.Flash, (byte)255, (byte)255, item.Tint.A);
        Raylib.DrawTexturePro(item.Texture, item.Source, item.Dest, item.Origin, item.Rotation, tint);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (loaded)
        {
            Raylib.UnloadShader(shader);
            loaded = false;
        }
    }
}
