/*
 * CenterOnChild casts these to vector indices, so Horizontal must stay 0.
 */
namespace Lapmoor.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
