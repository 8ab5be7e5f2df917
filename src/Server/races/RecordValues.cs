using System.Security.Cryptography;

namespace Lapmoor.Server.Races;

/// <summary>The '+'-separated values of an enciphered record of the caller's, numbered from 1.</summary>
sealed class RecordValues
{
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
            return record.Int(1) == call.Me.Id ? record : throw Refused();
        }
        catch (CryptographicException)
        {
            throw Refused();
        }
    }

    /// <summary>Every bad record gets this same answer, so that the answers tell nothing about the cipher.</summary>
    public static Refusal Refused() => new("That race could not be recorded.");

    public int Int(int number, int min = int.MinValue, int max = int.MaxValue) =>
        Fields.ParseNumber(this[number]) is { } value && value >= min && value <= max ? (int)value : throw Refused();
}
