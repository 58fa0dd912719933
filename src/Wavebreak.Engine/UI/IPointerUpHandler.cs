namespace Wavebreak.Engine;

internal interface IPointerUpHandler
{
    /// <summary>The pointer that went down over this control went up, wherever it is now.</summary>
    void OnPointerUp(PointerEventData eventData);
}
