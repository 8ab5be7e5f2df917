namespace Lapmoor.Race;

/// <summary>The small controls of the developer tools. Each reads its caption anew in every frame, so none can go stale.</summary>
public static class DeveloperControls
{
    const float Width = 200;
    const float Height = 30;

    public static Button Command(string name, Action action) => Command(name, () => name, action);

    /// <summary>A button that shows a setting and flips it.</summary>
    public static Button Flag(string name, Func<bool> isOn, Action flip) => Command(name, () => $"{name}: {isOn()}", flip);

    /// <summary>A slider under a caption that shows its value.</summary>
    public static Stack Dial(string captionFormat, float least, float most, Func<float> read, Action<float> write)
    {
        var slider = ProgressBar(Width, 16, Palette.Ice);
        slider.Touchable = true;
        slider.Changed += share => write(float.Lerp(least, most, share));
        var caption = Body(size: 15).Outlined();
        return Column(2, caption, slider).Carrying(new Refresher(() =>
        {
            slider.Value = (read() - least) / (most - least);
            caption.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, captionFormat, read());
        }));
    }

    static Button Command(string name, Func<string> text, Action action)
    {
        var caption = Body(size: 15);
        return AsButton(Block(Width, Height, Palette.Raised.WithAlpha(0.9f), 4).With(caption), name, action)
            .Carrying(new Refresher(() => caption.Text = text()));
    }

    sealed class Refresher(Action refresh) : Component
    {
        protected override void Update() => refresh();
    }
}
