namespace Wavebreak.Engine;

internal interface IPointerClickHandler
{
    /// <summary>Released over the same control it was pressed on, with no drag in between.</summary>
    void OnPointerClick(PointerEventData eventData);
}
