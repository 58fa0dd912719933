/*
 * Checks that a slider keeps its value within its range, stretches its fill to match, and tells
 * listeners only about real changes. Both tests set properties directly and run no frame, so each
 * effect has to show right after the assignment.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class SliderTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Theory]
    [InlineData(0f, 1f, 0.25f, 0.25f, 0.25f)]
    [InlineData(0f, 1f, 1.5f, 1f, 1f)]
    [InlineData(0f, 1f, -2f, 0f, 0f)]
    [InlineData(10f, 20f, 15f, 15f, 0.5f)]
    [InlineData(0f, 1f, float.NaN, 0f, 0f)]
    public void ValueIsClampedAndTheFillSpansItsFraction(float min, float max, float set, float value, float fill)
    {
        Slider slider = null!;
        RectTransform fillRect = null!;
        fx.Load(_ =>
        {
            var bar = UiBuild.Rect("Bar", UiBuild.Canvas().Transform, 100, 100, 400, 40);
            fillRect = UiBuild.Rect("Fill", UiBuild.Rect("Fill Area", bar.Transform, 0, 0, 400, 40).Transform, 0, 0, 0, 0).RectTransform!;
            slider = bar.AddComponent<Slider>(s => s.FillRect = fillRect);
        });
        // The range goes in before the value, so the value is clamped against the case's own
        // limits. NaN ends up at the minimum.
        slider.Min = min;
        slider.Max = max;

        slider.Value = set;

        Assert.Equal(value, slider.Value, 5);
        Assert.Equal(fill, fillRect.AnchorMax.X, 5);
        // The fill was built with no size, so its extent comes from the anchors the slider sets:
        // for 15 in 10 to 20, half of 400, at full height.
        Assert.Equal(new Rect(100, 100, 400 * fill, 40), fillRect.GetWorldRect());
    }

    [Fact]
    public void ListenersHearChangesOnlyAndNarrowingTheRangeClampsTheValue()
    {
        Slider slider = null!;
        fx.Load(_ => slider = UiBuild.Rect("Bar", UiBuild.Canvas().Transform, 0, 0, 100, 10).AddComponent<Slider>());
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        slider.Value = 0.8f;
        slider.Value = 0.8f;
        slider.SetValueWithoutNotify(0.9f);
        // The silent 0.9 is above the new maximum, so it is clamped to 0.5, and this change is
        // reported.
        slider.Max = 0.5f;

        Assert.Equal([0.8f, 0.5f], heard);
        Assert.Equal(0.5f, slider.Value);
    }
}
