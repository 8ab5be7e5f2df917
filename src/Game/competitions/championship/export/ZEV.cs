using Tavrisol;

namespace Lapmoor.Competitions;

/// <summary>The championship in a flat form that can be written to JSON and read back. The field names are the keys.</summary>
public sealed class ZEV : Component
{
    public RoundInformation current_rounds = new();
    public List<ZEVRider> riders = [];
    public ZEVContributor playerContribution = new();
    public List<ZEVContributor> contributors = [];
    public List<ZEVSeasonEntry> seasonEntries = [];
    public string json = "";

    public void GenerateJson() => Log.Info(JSONExtension.ObjectToJSON(this, JSONableOnly: false));

    public void DeserialzeJson() => JSONExtension.JSONToComponent(json, this);
}
