namespace Wavebreak.Engine;

internal interface IPointerDownHandler
{
    /// <summary>The pointer went down over this control (or one of its raycast targets).</summary>
    void OnPointerDown(PointerEventData eventData);
}
