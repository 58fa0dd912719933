namespace Wavebreak.Engine;

/// <summary>
/// Drags of a press that began over this control. The drag begins once the pointer has moved
/// <see cref="EventSystem.DragThreshold"/> pixels from the press, or at the first move when this control also
/// took the press itself; a drag cancels the click of the press.
/// </summary>
internal interface IDragHandler
{
    void OnBeginDrag(PointerEventData eventData);

    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData);
}
