/*
 * Loads pictures by folder and name from Resources, and also looks them up in two lists by a part
 * of their name. GetTexture loads directly, while GetBikeTexture and GetRiderTexture only return
 * what SetBikesAndRiders has put into the entries, so that has to run first.
 */
namespace Lapmoor.Garage;

/// <summary>Finds the packed pictures of bikes, riders, flags, numbers and logos.</summary>
public sealed class Images : Singleton<Images>
{
    public List<texturesdata> Bikes = [];
    public List<texturesdata> Riders = [];

    public static Texture? GetTexture(string directory, string name) => GetTexture2("BikesAndRiders/" + directory, name);

    public static Texture? GetTexture2(string directory, string name) => Resources.Load<Texture>($"{directory}/{name}");

    public void SetBikesAndRiders()
    {
        Bikes.ForEach(entry => entry.texture = GetTexture("Bikes", entry.name));
        Riders.ForEach(entry => entry.texture = GetTexture("Riders", entry.name));
    }

    public Texture? GetBikeTexture(string name, char splitSymbol) => BySecondPart(Bikes, name, splitSymbol);

    public Texture? GetRiderTexture(string name, char splitSymbol) => BySecondPart(Riders, name, splitSymbol);

    /// <summary>
    /// With '_' as the symbol, "a_12_b" searches for "12", and the first entry whose name contains
    /// it wins; a name without a second part gives null.
    /// </summary>
    static Texture? BySecondPart(List<texturesdata> entries, string name, char splitSymbol) =>
        GameUtils.SplitString(name, splitSymbol) is [_, var part, ..] ? entries.Find(entry => entry.name.Contains(part))?.texture : null;

    public sealed class texturesdata(string name)
    {
        public string name = name;
        public Texture? texture;
    }
}
