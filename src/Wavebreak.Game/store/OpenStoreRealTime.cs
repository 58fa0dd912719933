using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The store spot in the arena: the character stepping on it brings up the entry question. It stays quiet
/// while the run already stands still (an offer, the pause panel, the end) or the character is dead, so the
/// question never covers another screen.
/// </summary>
public class OpenStoreRealTime : BaseBehaviour, ITriggerEnter2D
{
    public const string PlayerTag = "Player";

    public void OnTriggerEnter2D(Collider2D other)
    {
        var parent = other.Transform.Parent;
        if (parent == null || parent.SceneObject.Tag != PlayerTag || !CanOfferStore(parent))
        {
            return;
        }

        var generalManager = UIGeneralManagerCtrl.Instance;
        if (generalManager == null)
        {
            Log.Error($"{nameof(OpenStoreRealTime)}: no {nameof(UIGeneralManagerCtrl)} to ask the store question");
            return;
        }

        generalManager.OpenPanelQuestionEnterShop();
    }

    protected virtual bool CanOfferStore(Transform player)
    {
        if (GameController.Instance is not { } game || game.PauseGame)
        {
            return false;
        }

        var receiver = player.SceneObject.GetComponentInChildren<PlayerDamReceiver>();
        return receiver == null || !receiver.ObjIsDead;
    }
}
