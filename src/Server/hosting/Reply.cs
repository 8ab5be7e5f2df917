namespace Lapmoor.Server.Hosting;

/// <summary>The body of a successful HTTP answer.</summary>
sealed record Reply(string ContentType, byte[] Body)
{
    public static Reply Json(byte[] body) => new("application/json; charset=utf-8", body);

    public static Reply Png(byte[] body) => new("image/png", body);
}
