namespace Lapmoor.RaceUi;

/// <summary>A strip of lights that chase each other, hotter and faster the longer the combo.</summary>
public sealed class MultiplierCenter : Component
{
    const int CombosPerBand = 3;

    public Widget[] glowSprite = [];
    public Widget[] stillSptire = [];

    /// <summary>The colour, and the seconds per step, of each band of combos.</summary>
    public Color[] color = [];
    public float[] speed = [];

    /// <summary>The lights stand still while this shows nothing or 0.</summary>
    public Label scoreLabel = null!;

    float currentspeed = 0.5f;
    float tempcount;
    int count;

    /// <summary>Shows every value from <paramref name="first"/> to 30 in tenths, to try a widget's looks out.</summary>
    public static IEnumerator<Wait> Sweep(int first, float stepSeconds, Action<float> show)
    {
        yield return Wait.Seconds(0.1f);
        for (var tenths = 10 * first; tenths <= 300; tenths++)
        {
            show(tenths / 10f);
            yield return Wait.Seconds(stepSeconds);
        }
    }

    public void MultiplierAnimation(float num)
    {
        var band = Math.Clamp((int)(num / CombosPerBand), 0, color.Length - 1);
        currentspeed = speed[band];
        SetColor(color[band]);
    }

    public void SetColor(Color tint)
    {
        Tint(glowSprite, tint);
        Tint(stillSptire, tint);
    }

    public void SetOff() => Array.ForEach(glowSprite, glow => glow.SetActive(false));

    public IEnumerator<Wait> LoopColor() => Sweep(0, 0.9f, MultiplierAnimation);

    public IEnumerator<Wait> AnimateGlowSprite()
    {
        for (var segment = 0; ; segment = (segment + 1) % glowSprite.Length)
        {
            yield return Wait.Seconds(currentspeed);
            Light(segment);
        }
    }

    protected override void Update()
    {
        if (scoreLabel.Text is "" or "0" || (tempcount += Time.Delta) < currentspeed)
        {
            return;
        }

        // The light rests on the last segment for two steps.
        tempcount = 0;
        Light(Math.Min(count, glowSprite.Length - 1));
        count = (count + 1) % (glowSprite.Length + 1);
    }

    static void Tint(Widget[] parts, Color tint)
    {
        foreach (var part in parts)
        {
            part.Color = tint;
        }
    }

    void Light(int segment)
    {
        SetOff();
        glowSprite[segment].SetActive(true);
    }
}
