/*
 * Turns a multiplier into its text and a plate colour. MulitplierColor picks the blend and the
 * tier when the cycle position changes; Update then alternates flash and blend for as long as the
 * tier is above zero. The color array needs nine entries, six for the cycle and three for the
 * tiers.
 */
using System.Globalization;

namespace Lapmoor.RaceUi;

/// <summary>Shows a multiplier in a cycle of six colours, flashing once it is high.</summary>
public sealed class MultiplierController : Component
{
    const int CycleLength = 6;
    const float FlashSeconds = 0.4f;
    const float FlashPeriod = 0.9f;

    public Widget multiplierSprite = null!;
    public Label numlabel = null!;

    /// <summary>The six colours of the cycle, then the flashes of the three tiers.</summary>
    public Color[] color = [];
    public float initcounter;

    Color lerpedColor;
    Color flashColor;
    bool isFlashing;
    float counter;
    int appliedPosition;

    public void MulitplierColor(float num)
    {
        numlabel.Text = num.ToString("0.0######", CultureInfo.InvariantCulture);
        // Wraps to 1 to 6: 6 gives 6, and 7 gives 1.
        var position = ((int)num + CycleLength - 1) % CycleLength + 1;
        if (position == appliedPosition)
        {
            return;
        }

        appliedPosition = position;
        // A first value of 2.5 gives position 2 and an even mix of color[1] and color[2]. From 7
        // up, the clamp leaves the second colour alone.
        ColorLerping(color[position - 1], color[position % CycleLength], num - position);
        // Whole multipliers 1 to 6 give tier 0, 7 gives 1, 13 gives 2, and 19 or more gives 3.
        var tier = Math.Min((int)(num - 1) / CycleLength, 3);
        isFlashing = tier > 0;
        if (isFlashing)
        {
            flashColor = color[CycleLength + tier - 1];
        }
        else
        {
            multiplierSprite.Color = lerpedColor;
        }
    }

    public void ColorLerping(Color from, Color to, float t) => lerpedColor = Color.Lerp(from, to, Math.Clamp(t, 0, 1));

    public IEnumerator<Wait> LoopColor() => MultiplierCenter.Sweep(1, 0.1f, MulitplierColor);

    protected override void Update()
    {
        if (isFlashing)
        {
            counter = counter + Time.Delta < FlashPeriod ? counter + Time.Delta : initcounter;
            multiplierSprite.Color = counter <= FlashSeconds ? flashColor : lerpedColor;
        }
    }
}
