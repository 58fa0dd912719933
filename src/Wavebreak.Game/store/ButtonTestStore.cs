using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The store's close button: the store closes and the projectiles' trails come back.</summary>
public class ButtonTestStore : BaseButton
{
    protected override void OnClick()
    {
        StoreInventory.Instance?.Toggle();
        var question = UIGeneralManagerCtrl.Instance?.PanelQuestionOpenStore;
        var panel = question?.SceneObject.GetComponent<PanelQuesOpenShop>();
        if (panel == null)
        {
            Log.Error($"{nameof(ButtonTestStore)}: no entry panel to bring the trails back through");
            return;
        }

        panel.ProcessActiveTrailRendererBullet(true);
    }
}
