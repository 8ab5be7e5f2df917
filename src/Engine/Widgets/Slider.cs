namespace Lapmoor.Engine;

/// <summary>A value from 0 to 1, shown by filling a graphic. One that is not touchable is a progress bar.</summary>
public sealed class Slider(Graphic fill) : Interactive
{
    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public Graphic Fill => fill;

    public float Value { get => fill.FillAmount; set => fill.FillAmount = value; }

    public override void OnPress(bool isDown)
    {
        if (isDown)
        {
            OnDrag();
        }
    }

    public override void OnDrag()
    {
        Value = (fill.Owner.ToLocal(new Vector3(Input.Pointer, 0)).X - fill.Area.Min.X) / fill.Width;
        Changed?.Invoke(Value);
    }
}
