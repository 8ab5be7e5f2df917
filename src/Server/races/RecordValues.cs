using System.Security.Cryptography;

namespace Lapmoor.Server.Races;

/// <summary>The '+'-separated values of an enciphered record of the caller's, numbered from 1.</summary>
sealed class RecordValues
{
    /// <summary>Beside a refused record, what became of it.</summary>
    public const string FateKey = "record";

    const int LongestCipherText = 8000;

    readonly string[] values;

    RecordValues(string text)
    {
        Text = text;
        values = text.Split('+');
    }

    public string Text { get; }

    public int Count => values.Length;

    public string this[int number] => values[number - 1];

    public static RecordValues Read(Call call)
    {
        try
        {
            var record = new RecordValues(call.Site.Cipher.AES_decrypt(call.Fields.Text("data", LongestCipherText)));
            return Fields.ParseNumber(record[1]) switch
            {
                null => throw Unreadable(),
                var id when id == call.Me.Id => record,
                _ => throw Saying(Fate.NotYours),
            };
        }
        catch (CryptographicException)
        {
            throw Unreadable();
        }
    }

    /// <summary>A record that this key does not open: the game's key is not this server's, and the record is still owed.</summary>
    public static Refusal Unreadable() => new("That race could not be read. Its key is not this server's.")
    {
        Details = { [FateKey] = Fate.Unreadable },
    };

    /// <summary>
    /// Every record that was read and will never be paid gets this same answer. The game forgets a record only on this word or on
    /// <see cref="Taken"/>; any other refusal leaves it waiting.
    /// </summary>
    public static Refusal Refused() => Saying(Fate.Never);

    /// <summary>The record has been paid already.</summary>
    public static Refusal Taken() => Saying(Fate.Taken);

    /// <summary>A sentence of its own for a record that can never be paid.</summary>
    public static Refusal Never(string sentence) => new(sentence) { Details = { [FateKey] = Fate.Never } };

    public int Int(int number, int min = int.MinValue, int max = int.MaxValue) =>
        Fields.ParseNumber(this[number]) is { } value && value >= min && value <= max ? (int)value : throw Refused();

    static Refusal Saying(string fate) => new("That race could not be recorded.") { Details = { [FateKey] = fate } };

    public static class Fate
    {
        public const string Taken = "taken";
        public const string Never = "never";
        public const string Unreadable = "unreadable";
        public const string NotYours = "not_yours";
    }
}
