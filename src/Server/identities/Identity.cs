using System.Globalization;
using System.Text;

namespace Lapmoor.Server.Identities;

/// <summary>A name and passphrase on this server, with which a player takes an account to another installation.</summary>
sealed record Identity
{
    public const string Network = "network";
    public const string Platform = "platform";

    public long Id { get; init; }
    public string Provider { get; init; } = "";
    public string Name { get; init; } = "";
    public string PassphraseHash { get; init; } = "";

    /// <summary>The account that it is linked to, or 0.</summary>
    public int UserId { get; init; }

    public string IdText => Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Names that differ only in case or in how a letter is encoded are the same name.</summary>
    public static string KeyOf(string name) => name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    public static Identity? Find(Call call, long id) => call.Db.One<Identity>(
        $"SELECT id, provider, name, passphrase_hash, IFNULL(user_id, 0) AS user_id FROM identities WHERE id = {id}");

    public static Identity? FindByName(Call call, string provider, string name) =>
        Find(call, call.Db.Number($"SELECT id FROM identities WHERE provider = {provider} AND name_key = {KeyOf(name)}"));

    /// <summary>The identity whose token stands in the named field.</summary>
    public static Identity Proved(Call call, string field = "access_token") =>
        Find(call, call.Db.Number($"SELECT identity_id FROM identity_tokens WHERE hash = {Credentials.Hash(call.Fields.Text(field))}"))
        ?? throw NotProved();

    public static Refusal NotProved() => new("Your sign-in is no longer valid. Please sign in again.");
}
