using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Lights the filter tab last pressed and dims its sibling tabs.</summary>
internal sealed class FilterTabLook : Behaviour
{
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
    }
}
