/*
 * Lays out a test screen at fixed positions: Build makes the camera and side panels, then one
 * canvas that SpriteWall, Controls and TextSizes fill in turn. Panel and Label both start from Ui,
 * which creates and sizes the rectangle, and then add an image or a text. The motion comes from
 * behaviours attached here: GalleryFrameCycler swaps sprites, GallerySidePanels writes sample
 * values, and GalleryReadout reports the controls. No state is kept in fields, so objects are
 * passed on as locals and return values.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// One screen to judge the whole look: every drawn sprite (animations play in place), a button to press, a
/// slider, a scrolling list, the joystick to drag, and the text sizes.
/// </summary>
internal static class GalleryScene
{
    public const string Name = "Gallery";
    /// <summary>
    /// Columns, Cell and Gap must fit the wall's 1040 wide content together: 16 cells of 60 and 15
    /// gaps of 4 make 1020, and a padding of 8 on both sides brings that to 1036.
    /// </summary>
    private const int Columns = 16;
    private const float Cell = 60f;
    private const float Gap = 4f;

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        SceneCamera.Add(camera, Color.FromBytes(28, 32, 46));

        MenuParts.WindowBackdropAround();
        var panels = SidePanelsBuilder.Build();
        new SceneObject("SidePanelSample").AddComponent<GallerySidePanels>(g => g.Panels = panels.Transform);
        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.Transform;

        Label(root, "Title", "Wavebreak gallery", 60f, new Vector2(0f, 900f), new Vector2(1000f, 80f));
        SpriteWall(root);
        Controls(root);
        TextSizes(root);
    }

    private static void SpriteWall(Transform root)
    {
        var view = Panel(root, "SpriteWall", new Vector2(0f, 410f), new Vector2(1060f, 860f), "UI_Panel_Dark");
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = Ui("Content", view, Vector2.Zero, new Vector2(1040f, 840f));
        // Anchor and pivot both sit at the top centre, so the content hangs from the view's upper
        // edge and extra height extends it downwards.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        scroll.Content = content;
        scroll.Layout = ScrollLayout.Grid;
        scroll.Columns = Columns;
        scroll.CellSize = new Vector2(Cell, Cell);
        scroll.Spacing = new Vector2(Gap, Gap);
        scroll.Padding = 8f;

        // Holds the frames after the first of each animation. They are left off the wall, so an
        // animation takes one cell rather than one per frame.
        var animatedFrames = new HashSet<string>(StringComparer.Ordinal);
        foreach (var animation in ArtAnimations.All)
        {
            for (var i = 1; i < animation.Frames.Count; i++)
            {
                animatedFrames.Add(animation.Frames[i]);
            }
        }

        // Maps an opening frame to the animation its cell will play. One-frame animations are
        // skipped and stay still pictures; if two animations open with the same sprite, TryAdd
        // keeps the earlier one.
        var firstFrames = new Dictionary<string, ArtAnimation>(StringComparer.Ordinal);
        foreach (var animation in ArtAnimations.All)
        {
            if (animation.Frames.Count > 1)
            {
                firstFrames.TryAdd(animation.Frames[0], animation);
            }
        }

        // Ordinal order by name keeps the wall's layout the same under any culture.
        foreach (var sprite in Sprites.All.Where(s => s.IsDrawn && !animatedFrames.Contains(s.Name)).OrderBy(s => s.Name, StringComparer.Ordinal))
        {
            var cell = Ui(sprite.Name, content, Vector2.Zero, new Vector2(Cell, Cell));
            var image = cell.SceneObject.AddComponent<Image>(i =>
            {
                i.Sprite = sprite;
                i.PreserveAspect = true;
                // Cells take no pointer hits, so they do not stand between the pointer and the
                // scrolling view behind them.
                i.RaycastTarget = false;
            });
            if (firstFrames.TryGetValue(sprite.Name, out var animation))
            {
                cell.SceneObject.AddComponent<GalleryFrameCycler>(c =>
                {
                    c.Frames = [.. animation.Frames.Select(Sprites.Get)];
                    c.FramesPerSecond = animation.FramesPerSecond;
                });
            }

            _ = image;
        }
    }

    private static void Controls(Transform root)
    {
        var button = Panel(root, "Button", new Vector2(-300f, -190f), new Vector2(340f, 120f), "UI_Button_Green");
        var pressable = button.SceneObject.AddComponent<Button>(b => b.TargetGraphic = button.SceneObject.GetComponent<Image>());
        Label(button, "Label", "Press me", 44f, Vector2.Zero, new Vector2(320f, 100f));

        var sliderRoot = Panel(root, "Slider", new Vector2(-300f, -300f), new Vector2(340f, 44f), "UI_Bar_Back");
        var fill = Panel(sliderRoot, "Fill", Vector2.Zero, new Vector2(340f, 44f), "UI_Bar_Fill");
        // Anchors at both corners with a zero size delta make the fill follow its parent's
        // rectangle. This replaces the fixed size Panel has just set, which would otherwise be
        // added on top of the parent's size.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = Vector2.Zero;
        var slider = sliderRoot.SceneObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill;
            s.Value = 0.4f;
        });

        var listView = Panel(root, "List", new Vector2(-300f, -580f), new Vector2(340f, 320f), "UI_Panel");
        var list = listView.SceneObject.AddComponent<ScrollRect>();
        var listContent = Ui("Content", listView, Vector2.Zero, new Vector2(320f, 300f));
        listContent.AnchorMin = listContent.AnchorMax = new Vector2(0.5f, 1f);
        listContent.Pivot = new Vector2(0.5f, 1f);
        list.Content = listContent;
        list.Layout = ScrollLayout.Vertical;
        list.CellSize = new Vector2(300f, 70f);
        list.Spacing = new Vector2(8f, 8f);
        list.Padding = 10f;
        // Enough rows to need scrolling: 14 rows of 70 with 13 gaps of 8 take 1084, against a view
        // 320 high.
        for (var i = 1; i <= 14; i++)
        {
            var row = Panel(listContent, $"Row_{i:00}", Vector2.Zero, new Vector2(300f, 70f), i % 2 == 0 ? "UI_Frame" : "UI_Frame_Selected");
            Label(row, "Text", $"Row {i}", 34f, Vector2.Zero, new Vector2(280f, 60f));
        }

        var stickArea = Ui("JoystickArea", root, new Vector2(270f, -710f), new Vector2(380f, 380f));
        var background = Panel(stickArea, "Joystick_Background", Vector2.Zero, new Vector2(280f, 280f), "Joystick_Background");
        var handle = Panel(background, "Joystick_Handle", Vector2.Zero, new Vector2(130f, 130f), "Joystick_Handle");
        var stick = stickArea.SceneObject.AddComponent<FixedJoystick>(j =>
        {
            j.Background = background;
            j.Handle = handle;
        });
        // Draws nothing, but gives the whole 380 by 380 area a graphic, which reaches beyond the
        // 280 wide background.
        stickArea.SceneObject.AddComponent<Image>(i => i.Color = Color.Clear);

        // Comes last because the readout needs the button, slider and joystick made above. The
        // text starts empty, and GalleryReadout fills it on its first update.
        var readout = Label(root, "Readout", "", 32f, new Vector2(0f, -60f), new Vector2(1040f, 50f));
        readout.SceneObject.AddComponent<GalleryReadout>(r =>
        {
            r.Label = readout.SceneObject.GetComponent<Text>();
            r.Slider = slider;
            r.Joystick = stick;
            r.Button = pressable;
        });
    }

    private static void TextSizes(Transform root)
    {
        float[] sizes = [24f, 32f, 48f, 64f, 96f];
        // The upper edge of the next line, moved down by each line's height and a gap of 4. For
        // size 24 the height is 31.2, so the line is centred at -125.6 and the next one starts at
        // -145.2.
        var top = -110f;
        foreach (var size in sizes)
        {
            var height = size * 1.3f;
            var line = Label(root, $"Text_{size}", $"{size}px Lv 12", size, new Vector2(270f, top - height / 2f), new Vector2(540f, height));
            line.SceneObject.GetComponent<Text>()!.WordWrap = false;
            top -= height + 4f;
        }
    }

    private static RectTransform Ui(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = SceneObject.CreateUI(name, parent).RectTransform!;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    private static RectTransform Panel(Transform parent, string name, Vector2 position, Vector2 size, string sprite)
    {
        var rect = Ui(name, parent, position, size);
        rect.SceneObject.AddComponent<Image>(i =>
        {
            i.Sprite = Sprites.Get(sprite);
            // A sprite with a border is sliced, so its corners keep their shape at any size; one
            // without a border is simply stretched.
            i.Type = Sprites.Get(sprite).Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        });
        return rect;
    }

    private static RectTransform Label(Transform parent, string name, string content, float size, Vector2 position, Vector2 box)
    {
        var rect = Ui(name, parent, position, box);
        rect.SceneObject.AddComponent<Text>(t =>
        {
            t.Content = content;
            t.FontSize = size;
            t.Color = Color.White;
            t.Shadow = true;
        });
        return rect;
    }
}
