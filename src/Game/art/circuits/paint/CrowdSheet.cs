namespace Lapmoor.Art;

/// <summary>The texture of one tier of a full grandstand.</summary>
public static class CrowdSheet
{
    const int Rows = 8;
    const int Seats = 32;

    static readonly uint[] Shirts = [0xF2F2EE, 0xF2F2EE, 0xD82C28, 0xF4C820, 0x2858B8, 0x20242C, 0xF07818, 0x58A8D8, 0x343C50];
    static readonly uint[] Skins = [0xF0C8A4, 0xD8A078, 0xA87048, 0x70482C];

    public static Texture Paint(CircuitLook look) => Texture.Painted(512, 256, canvas =>
    {
        var random = new Random(1);
        Color AnyOf(uint[] colors) => Color.Hex(colors[random.Next(colors.Length)]);

        canvas.Clear(Color.Hex(0x30343C));
        for (var seat = 0; seat < Rows * Seats; seat++)
        {
            var (x, y) = (seat % Seats * 16f, seat / Seats * 32f);
            var isAisle = seat % Seats < 2;
            canvas.Box(x, y + 16, 16, 14, isAisle ? Color.Hex(Mason.Concrete) : look.Accent.Shade(0.6f));
            if (isAisle || random.Next(10) == 0)
            {
                continue;
            }

            (x, y) = (x + random.Next(-2, 3), y + random.Next(-3, 3));
            canvas.Box(x + 1, y + 11, 14, 19, random.Next(5) == 0 ? look.Accent : AnyOf(Shirts), 5);
            canvas.Oval(AnyOf(Skins), new(x + 8, y + 7), 3.8f, 5);
            canvas.Oval(AnyOf(Shirts).Shade(0.7f), new(x + 8, y + 3.5f), 4, 2.6f);
        }
    });
}
