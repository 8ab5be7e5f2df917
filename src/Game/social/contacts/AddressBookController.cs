namespace Lapmoor.Social;

/// <summary>Where access to an address book would go. A desktop has none, so nothing here has an effect.</summary>
public sealed class AddressBookController : Singleton<AddressBookController>
{
    public void RequestPermission() { }

    public void AddressBook() { }

    public void Close() { }
}
