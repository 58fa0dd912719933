/*
 * Plays through the character selection scene in a running engine and checks its rows, labels,
 * pictures and save file. Each test opens the scene through the fixture with a prepared save,
 * clicks rows or btnUse, and reads the scene objects back. Two states run side by side: the
 * character being looked at, which a row click changes, and the character in use, which changes
 * only when btnUse is pressed and is then written to the file. xUnit builds a new instance for
 * each test and disposes it afterwards, so no test sees another's fixture.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class CharacterScreenTests : IDisposable
{
    /// <summary>
    /// A channel value of 158 out of 255, about 0.6196, compared to four decimals for a row that is
    /// not highlighted.
    /// </summary>
    private static readonly float Dim = 158f / 255f;

    private readonly CharacterSceneFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>The save names the cat in use and Shuri is at level 7.</summary>
    private static void CatInUseShuriAtSeven(DataManager data)
    {
        // The save names a different character from the one whose level is raised, so a label that
        // reads the wrong character shows up in the asserts.
        data.NameSO_PlayerUsing = "Player_03";
        CharacterSceneFixture.SetLevel(data, "Shuri", 7);
    }

    /// <summary>
    /// The background dims in all four channels, alpha included, while the head stays pure white
    /// and only its alpha drops. Checking both keeps the two ways of dimming from being swapped.
    /// </summary>
    private static void AssertHighlighted(BtnUICharacter row, bool on)
    {
        Assert.Equal(on, row.Character_BG_Selected!.SceneObject.ActiveSelf);
        var background = row.Character_BG!.Color;
        var expected = on ? 1f : Dim;
        Assert.All(new[] { background.R, background.G, background.B, background.A }, c => Assert.Equal(expected, c, 4));
        var head = row.imgPlayerDelegate!.Color;
        Assert.Equal((1f, 1f, 1f), (head.R, head.G, head.B));
        Assert.Equal(expected, head.A, 4);
    }

    /// <summary>
    /// The in-use mark is checked apart from the highlight because the two may sit on different
    /// rows after a click.
    /// </summary>
    private static void AssertInUse(BtnUICharacter row, bool on) => Assert.Equal(on, row.TextSelected!.SceneObject.ActiveSelf);

    [Fact]
    public void OnEntryTheRowInUseIsHighlightedAndMarkedAndEveryOtherRowIsDimmed()
    {
        fx.Open(CatInUseShuriAtSeven);

        var rows = fx.Rows().ToList();
        // Compares a sequence, so the order of the rows matters as well as their names.
        Assert.Equal(["BtnPlayer_01", "BtnPlayer_02", "BtnPlayer_03", "BtnPlayer_04", "BtnPlayer_05", "BtnPlayer_06"], rows.Select(r => r.SceneObject.Name));
        foreach (var row in rows)
        {
            var isCat = row.SceneObject.Name == "BtnPlayer_03";
            AssertHighlighted(row, isCat);
            AssertInUse(row, isCat);
            Assert.Same(row.PlayerSOButton!.ImageHeadDelegate, row.imgPlayerDelegate!.Sprite);
        }

        Assert.Equal("Lv. 7", fx.Row("Player_05").txtLevelCurrent!.Content);
        // No level was set for the Cat, so it shows level 1 of 100, while the Shuri row above
        // still shows its own level 7.
        Assert.Equal(("Cat", "90", "1/100"), (fx.Label("txtNamePlayer"), fx.Label("txtHPPlayer"), fx.Label("txtLevelPlayer")));
        // A warning or error logged while the scene opens fails the test even when the picture is
        // right.
        Assert.DoesNotContain(fx.Engine.LogSink.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void AClickMovesTheHighlightLabelsAndPictureButNotTheInUseMark()
    {
        fx.Open(CatInUseShuriAtSeven);

        fx.Click(fx.Row("Player_05"));

        foreach (var row in fx.Rows())
        {
            AssertHighlighted(row, row.SceneObject.Name == "BtnPlayer_05");
            AssertInUse(row, row.SceneObject.Name == "BtnPlayer_03");
        }

        // Level 7: 6² + 2·6 over a base of 130.
        Assert.Equal(("Shuri", "178", "7/100"), (fx.Label("txtNamePlayer"), fx.Label("txtHPPlayer"), fx.Label("txtLevelPlayer")));
        var picture = Scene.Find("imgPlayerRepresent")!;
        Assert.Equal("Player_05_Represent", picture.GetComponent<Animator>()!.Controller!.Name);
        // The sprite is whichever animation frame is current, so only the prefix of its name can
        // be fixed.
        Assert.StartsWith("Player_05_Represent_", picture.GetComponent<Image>()!.Sprite!.Name);
        // Read back from disk to prove that looking at a character does not save it.
        Assert.Equal("Player_03", fx.ReadFile().NameSO_PlayerUsing);
    }

    [Fact]
    public void UseMovesTheMarkSavesAtOnceAndTheNextRunPlaysThatCharacter()
    {
        fx.Open(CatInUseShuriAtSeven);
        fx.Click(fx.Row("Player_05"));

        fx.Click(Scene.Find("btnUse")!.GetComponent<BtnSelectedPlayerUsing>()!);

        foreach (var row in fx.Rows())
        {
            // Highlight and mark now meet on the same row, and the loop also proves that the mark
            // left row 3.
            AssertHighlighted(row, row.SceneObject.Name == "BtnPlayer_05");
            AssertInUse(row, row.SceneObject.Name == "BtnPlayer_05");
        }

        Assert.Equal("Player_05", fx.ReadFile().NameSO_PlayerUsing);

        fx.Engine.Host.LoadSceneNow(ScenePlayBuilder.SceneName);
        fx.Engine.Host.RunSeconds(1f);
        var player = PlayerManager.Instance!.CurrentPlayer!;
        Assert.Equal("Player_05", player.SceneObject.Name);
        // A lower bound: 178 is what the screen showed at level 7, and a higher maximum in the run
        // is accepted.
        Assert.True(player.PlayerDamReceiver!.MaxHP >= 178f);
    }

    /// <summary>Before the character looked at is set (0.3 s) and after it: either way the one in use stays and the file is written.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void UseWithNoClickSavesTheCharacterInUseAgain(float pressAt)
    {
        fx.Open(CatInUseShuriAtSeven, seconds: pressAt);
        var gold = CharacterController.Instance!.GetMoneysItemByItemCode(ItemCode.GoldOre)!;
        // The name in the file would be the same with or without a save, so the gold is changed in
        // memory first. Finding the new count on disk proves that the press wrote the file.
        gold.Count += 5;

        fx.Click(Scene.Find("btnUse")!.GetComponent<BtnSelectedPlayerUsing>()!);

        var saved = fx.ReadFile();
        Assert.Equal("Player_03", saved.NameSO_PlayerUsing);
        Assert.Equal(gold.Count, saved.Moneys.Single(m => m.ItemCode == ItemCode.GoldOre).CountItem);
        Assert.Equal("Player_03", CharacterController.Instance.GetPlayerUsing()!.Name);
    }

    /// <summary>
    /// The components other screens carry show the character in use, not the one looked at, and switch as
    /// soon as another is made the one in use; the animated one keeps playing while it is reassigned every step.
    /// </summary>
    [Fact]
    public void PicturesOfTheCharacterInUseFollowTheUseButtonAndKeepAnimating()
    {
        fx.Open(CatInUseShuriAtSeven, AddPicturesOfTheCharacterInUse);
        // The three images are kept as references and show later changes, but the name is a plain
        // string and has to be read again after the switch.
        var (image, head, animated, name) = (Picture("imgInUse"), Picture("imgHeadInUse"), Picture("imgAnimatedInUse"), fx.Label("txtNameInUse"));
        Assert.Equal(("Player_03", "Player_03_Head", "Cat"), (image.Sprite!.Name, head.Sprite!.Name, name));

        var frames = new HashSet<string>();
        // If the reassignment restarted the clip at each step, the sprite would stay on its
        // opening frames. More than three different names in 40 frames shows that it moves on.
        for (var i = 0; i < 40; i++)
        {
            fx.Engine.Host.Frame();
            frames.Add(animated.Sprite!.Name);
        }

        Assert.True(frames.Count > 3, string.Join(", ", frames));
        Assert.All(frames, f => Assert.StartsWith("Player_03_Represent_", f));

        fx.Click(fx.Row("Player_05"));
        // The row click changes only the character looked at, so this picture must still show the
        // old one.
        Assert.Equal("Player_03", Picture("imgInUse").Sprite!.Name);

        fx.Click(Scene.Find("btnUse")!.GetComponent<BtnSelectedPlayerUsing>()!);
        Assert.Equal(("Player_05", "Player_05_Head", "Shuri"), (image.Sprite!.Name, head.Sprite!.Name, fx.Label("txtNameInUse")));
        Assert.StartsWith("Player_05_Represent_", animated.Sprite!.Name);
    }

    private static Image Picture(string objectName) => Scene.Find(objectName)!.GetComponent<Image>()!;

    /// <summary>
    /// Each component that follows the character in use is added after the Image, Animator or label
    /// on its object, so what it drives is already there.
    /// </summary>
    private static void AddPicturesOfTheCharacterInUse()
    {
        var canvas = UiParts.OverlayCanvas("CanvasInUse", 5).Transform;
        UiParts.Rect("imgInUse", canvas, UiParts.TopLeft, new(100f, -100f), new(100f, 100f)).AddComponent<Image>().SceneObject.AddComponent<RepresentImagePlayerUsing>();
        UiParts.Rect("imgHeadInUse", canvas, UiParts.TopLeft, new(200f, -100f), new(100f, 100f)).AddComponent<Image>().SceneObject.AddComponent<RepresentHeadPlayerUsing>();
        var animated = UiParts.Rect("imgAnimatedInUse", canvas, UiParts.TopLeft, new(300f, -100f), new(100f, 100f));
        animated.AddComponent<Image>();
        animated.AddComponent<Animator>();
        animated.AddComponent<RepresentPlayer>();
        var name = UiParts.Rect("txtNameInUse", canvas, UiParts.TopLeft, new(400f, -100f), new(100f, 100f));
        UiParts.Label(name, "", 30f);
        name.AddComponent<TextNamePlayerUsing>();
    }
}
