/*
 * Fills the starting grid with copies of bike and rider templates. FillGrid puts the player in
 * slot 0 and then takes rivals from RiderOrder; for each slot Place reports the race number,
 * dresses the rider, finds a bike and joins both in a group that the frame code moves. The
 * ranking, the rider order and numberOfVehicles must be settled before FillGrid runs. Bikes and
 * outfits are chosen by row of BikeTables.items, not by race number.
 */
namespace Lapmoor.Race;

// Rows of the bike catalogue become dressed bikes and riders on the grid.
public sealed partial class RavlexGamePlugin
{
    public const string GroupTemplateName = "BikeRiderGroup";
    public static readonly string[] RiderTemplateNames = ["RiderLegsIn", "RiderLegsOut"];

    const string BodyFolder = "RiderTextures/Body/";
    const string HelmetFolder = "RiderTextures/Helmets/";
    const int RiderLevelsOfDetail = 4;
    const int RivalShadowSize = 128;

    // By vehicle; the player is vehicle 0.
    public readonly SceneObject?[] gVehicleObjTable = new SceneObject?[maxTrackVehicles];
    public readonly SceneObject?[] gRiderObjTable = new SceneObject?[maxTrackVehicles];
    public readonly SceneObject?[] gBikeRiderGroupTable = new SceneObject?[maxTrackVehicles];

    /// <summary>
    /// Channels 0, 1 and 2 give pure red, green and blue. Another value, such as the -1 that Dress
    /// uses for a missing row, leaves them at zero.
    /// </summary>
    public static Color GlossColour(int channel) => new(channel == 0 ? 1 : 0, channel == 1 ? 1 : 0, channel == 2 ? 1 : 0);

    public static void setLayerRecursive(SceneObject obj, int layer) => GameUtils.ChangeLayersRecursively(obj, layer);

    public static SceneObject? LoadBikeTemplate(int bikeTableIndex) =>
        FinishBike(TemplateStand.Find(BikeTables.items[bikeTableIndex].bike_prefab)?.Copy(), bikeTableIndex, nameof(LoadBikeTemplate));

    public static SceneObject? LoadOpenBike(int bikeTableIndex)
    {
        var template = Resources.Load<Template<SceneObject>>("OpenBikes/" + BikeTables.items[bikeTableIndex].bike_prefab);
        return FinishBike(template?.Copy(), bikeTableIndex, nameof(LoadOpenBike));
    }

    public static void SetBikeGlossChannel(SceneObject bikeObj, int bikeTableIndex)
    {
        // The body is the first child, or the second when a "Frame" comes first. A bike without
        // such a child is left as it is.
        var body = bikeObj.Children.ElementAtOrDefault(bikeObj.Children is [{ Name: "Frame" }, ..] ? 1 : 0);
        body?.Get<MeshRenderer>()?.Material.SetColor(Material.GlossProperty, GlossColour(BikeTables.items[bikeTableIndex].bike_gloss));
    }

    /// <summary>The player's bike, and the textures of the leathers and helmet that go with it.</summary>
    public static SceneObject? GetEquippedBikeTemplate(out string riderFileName, out string riderHelmetFileName, int bikeTableIndex)
    {
        var row = BikeTables.items[bikeTableIndex];
        // Categories outside these three wear the sponsor's outfit. A null outfit falls back to
        // the default leathers and helmet, and a Team bike gets the default helmet even when its
        // row names an outfit.
        var outfit = row.category is BikeCategory.Pro or BikeCategory.Provided or BikeCategory.Team ? row.rider_texture : SponsorOutfit();
        riderFileName = BodyFolder + (outfit ?? BikeTables.DefaultRider);
        riderHelmetFileName = HelmetPath(row.category == BikeCategory.Team ? null : outfit);
        return row.category == BikeCategory.Open ? LoadOpenBike(bikeTableIndex) : LoadBikeTemplate(bikeTableIndex);
    }

    /// <summary>
    /// Templates must be in the order of RiderTemplateNames, legs in first. A negative row also
    /// gets legs in, and is tested first so that it never indexes the table.
    /// </summary>
    public static SceneObject GetRiderInstance(int tableIndex, TemplateStand[] riderTemplates) =>
        riderTemplates[tableIndex < 0 || BikeTables.items[tableIndex].rider_pant_leg_in == 1 ? 0 : 1].Copy();

    /// <summary>
    /// The search skips the rows before the start index: with 22 ranked riders it begins at row 21.
    /// SetUpProRiders must have run, since an empty ranking would make the start -1. Returns -1
    /// when nothing matches.
    /// </summary>
    public int lookupTeamName(string teamName) => FindRow(row => row.team_name == teamName, gMaxRiderOrdering - 1);

    public int lookupOpenBikeBrandName(string brandName) =>
        FindRow(row => row.brand == brandName && row.category == BikeCategory.Open, gMaxRiderOrdering - 1);

    /// <summary>Dresses a rider. A texture that has to be downloaded arrives on a later frame.</summary>
    public void ChangeRiderTexture(int riderIndex, string riderFilename, string riderHelmetFilename, int bikeTableIndex) =>
        Dress(riderIndex, [riderFilename, riderHelmetFilename], bikeTableIndex, (material, path, gloss) =>
            GetTextureUtils.LoadTextureFromAnywhere(material, gloss, "", path, (_, texture, _) => Wear(material, texture, gloss, path)));

    /// <summary>Dresses a rider from the game's own resources alone.</summary>
    public void ChangeRiderTextureOld(int riderIndex, string riderFilename, string riderHelmetFilename, int bikeTableIndex) =>
        Dress(riderIndex, [riderFilename, riderHelmetFilename], bikeTableIndex, (material, path, gloss) =>
            Wear(material, Resources.Load<Texture>(path), gloss, path));

    public void CreateBikeRiderGroup(int i, int vehicleIndex, SceneObject vehicleObj, SceneObject riderObj, TemplateStand groupTemplate)
    {
        var group = gBikeRiderGroupTable[i] = groupTemplate.Copy().With(riderObj, vehicleObj);
        group.Name = "bikeRiderGroup" + vehicleIndex.Digits();
        shadows[i] = group.Get<CharacterShadow>();
        if (vehicleIndex > 1)
        {
            shadows[i]?.textureSize = RivalShadowSize;
        }
    }

    static string HelmetPath(string? outfit) => HelmetFolder + (outfit == null ? BikeTables.DefaultHelmet : outfit + "_helmet");

    /// <summary>
    /// The last sponsor with a matching id wins. With no bike equipped nothing matches, and the
    /// null result leads to the default outfit.
    /// </summary>
    static string? SponsorOutfit() =>
        Bikes.Current?.sponsors.FindLast(sponsor => sponsor.id.Digits() == Bikes.Instance.equippedBike?.sponsorship)?.name;

    static SceneObject? FinishBike(SceneObject? bike, int row, string loader)
    {
        if (bike == null)
        {
            Log.Error($"{loader}: there is no bike template \"{BikeTables.items[row].bike_prefab}\"");
            return null;
        }

        SetBikeGlossChannel(bike, row);
        return bike;
    }

    static void Wear(Material material, Texture? texture, Color gloss, string path)
    {
        // A missing texture leaves both the old texture and the old gloss in place.
        if (texture == null)
        {
            var part = path.StartsWith(HelmetFolder, StringComparison.Ordinal) ? "helmet" : "rider";
            Log.Warning($"Warning: {part} {path} texture not found!");
            return;
        }

        material.MainTexture = texture;
        material.SetColor(Material.GlossProperty, gloss);
    }

    void Dress(int slot, string[] bodyAndHelmet, int row, Action<Material, string, Color> load)
    {
        var gloss = GlossColour(row < 0 ? -1 : BikeTables.items[row].rider_gloss);
        for (var level = 0; level < RiderLevelsOfDetail; level++)
        {
            var materials = gRiderObjTable[slot]?.Child("Final_RIder_Revised_LOD" + level.Digits())?.Get<MeshRenderer>()?.Materials ?? [];
            // Zip pairs the first material with the body and the second with the helmet, and
            // leaves further materials alone. A missing rider, level or renderer yields no
            // materials at all.
            foreach (var (material, path) in materials.Zip(bodyAndHelmet))
            {
                load(material, path, gloss);
            }
        }
    }

    void FillGrid(int playerRow, BikeTemplate? equipped)
    {
        TemplateStand[] riders = [.. RiderTemplateNames.Select(name => TemplateStand.Find(name)!)];
        var group = TemplateStand.Find(GroupTemplateName)!;

        // The number decides which rival to leave out, so that no race number appears twice.
        // NoRaceNumber matches nobody in RiderOrder, so then nobody is left out.
        var playerNumber = equipped switch
        {
            null => DeveloperRaceNumber,
            ProBikeTemplate pro => pro.rider_number.AsInt() ?? NoRaceNumber,
            _ => NoRaceNumber,
        };
        var (body, helmet) = (BodyFolder + BikeTables.DefaultRider, HelmetPath(null));
        var playerBike = equipped == null ? LoadBikeTemplate(playerRow) : GetEquippedBikeTemplate(out body, out helmet, playerRow);
        Place(0, playerNumber, playerRow, playerBike, body, helmet);

        // Filtering before Take keeps the grid full: for 22 vehicles and player number 93, the
        // first 21 other riders are taken. They fill slots from 1 upwards.
        foreach (var (index, number) in RiderOrder.Where(number => number != playerNumber).Take(numberOfVehicles - 1).Index())
        {
            var row = lookupRiderNumber(number);
            var outfit = BikeTables.items[row].rider_texture;
            Place(index + 1, number, row, LoadBikeTemplate(row), BodyFolder + outfit, HelmetPath(outfit));
        }

        // Switched off only after the last Place, which still looks up bikes and copies riders.
        gBikeSetup?.SetActive(false);
        Array.ForEach(riders, template => template.SetActive(false));

        void Place(int slot, int number, int row, SceneObject? bike, string bodyPath, string helmetPath)
        {
            simulation.SetRacerNumber(slot, number);
            // Must be in the table before ChangeRiderTexture, which reaches the rider's materials
            // through it.
            var rider = gRiderObjTable[slot] = GetRiderInstance(row, riders);
            rider.Name = "rider" + (slot + 1).Digits();
            ChangeRiderTexture(slot, bodyPath, helmetPath, row);
            if ((gVehicleObjTable[slot] = bike ?? LoadFallbackBike(row)) is { } vehicle)
            {
                vehicle.Name = "vehicle" + (slot + 1).Digits();
                if (bike != null)
                {
                    BikeModels.Paint(bike, BikeTables.items[row], isRival: slot > 0);
                }

                CreateBikeRiderGroup(slot, slot + 1, vehicle, rider, group);
            }
        }
    }

    SceneObject? LoadFallbackBike(int row)
    {
        Log.Error($"The bike \"{BikeTables.items[row].bike_prefab}\" is missing; that of {BikeTables.FallbackTeam} stands in for it");
        return LoadBikeTemplate(lookupTeamName(BikeTables.FallbackTeam));
    }
}
