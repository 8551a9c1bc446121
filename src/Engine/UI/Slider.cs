using Engine.Rendering;

namespace Engine.UI;

/// <summary>A value between a minimum and a maximum, shown as a filled bar.</summary>
public sealed class Slider : Component
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The colour of the filled share; a lighter shade of the bar's own image when unset.</summary>
    public Color? FillColor { get; set; }

    public float MinValue
    {
        get => minValue;
        set { minValue = value; Value = this.value; }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Value = this.value; }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Value = this.value; }
    }

    /// <summary>Kept within the range (and rounded for whole numbers); a change notifies the listeners.</summary>
    public float Value
    {
        get => value;
        set
        {
            var next = Constrain(value);
            if (next == this.value) return;
            this.value = next;
            OnValueChanged.Invoke(next);
        }
    }

    /// <summary>The value as a fraction of the range, 0..1; 0 for an empty range.</summary>
    public float NormalizedValue => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    public void SetValueWithoutNotify(float newValue) => value = Constrain(newValue);

    private float Constrain(float v)
    {
        if (float.IsNaN(v)) v = minValue;
        v = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        return wholeNumbers ? MathF.Round(v) : v;
    }
}
