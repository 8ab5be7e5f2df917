namespace Lapmoor.Social;

/// <summary>An entry of an address book.</summary>
public sealed class ContactModel
{
    public string? firstName;
    public string? lastName;
    public List<string>? listPhones;
}
