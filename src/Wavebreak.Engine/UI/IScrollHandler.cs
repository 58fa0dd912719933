namespace Wavebreak.Engine;

internal interface IScrollHandler
{
    /// <summary>The wheel turned while the pointer was over this control.</summary>
    void OnScroll(PointerEventData eventData);
}
