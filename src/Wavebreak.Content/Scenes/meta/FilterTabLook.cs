using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Lights the filter tab last pressed and dims its sibling tabs; with colour assist the lit one is underlined too.</summary>
internal sealed class FilterTabLook : Behaviour
{
    /// <summary>The tab's child that underlines it while lit, with colour assist on.</summary>
    public const string MarkName = "imgLitMark";

    /// <summary>
    /// Set it before Start, which draws the opening look from it.
    /// </summary>
    public bool lit;

    protected override void Start()
    {
        GetComponent<Button>()?.OnClick.AddListener(LightThis);
        Show();
    }

    private void LightThis()
    {
        var parent = Transform.Parent;
        if (parent == null)
        {
            return;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            // The pressed tab is visited too, so one pass lights it and dims the rest.
            if (parent.GetChild(i).SceneObject.GetComponent<FilterTabLook>() is { } tab)
            {
                tab.lit = tab == this;
                tab.Show();
            }
        }
    }

    private void Show()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.Sprite = Sprites.Get(lit ? "UI_Tab_Selected" : "UI_Tab");
        }

        Transform.Find(MarkName)?.SceneObject.SetActive(lit && Settings.Current.ColourAssist);
    }
}
