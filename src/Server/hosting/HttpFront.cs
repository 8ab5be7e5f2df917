using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Lapmoor.Server.Hosting;

/// <summary>Turns HTTP requests into calls and their outcomes into HTTP answers.</summary>
sealed class HttpFront(Dispatcher dispatcher)
{
    /// <summary>What any request but a shared picture may carry. A race record or a letter to support is a few kilobytes.</summary>
    public const long LargestBody = 1024 * 1024;

    /// <summary>How fast every request's body must come, once its grace has passed (<see cref="CallerLimits.BodyGrace"/>).</summary>
    public const double BodyPace = 16 * 1024;

    const long LargestPhotoBody = Photos.MaxBytes + 64 * 1024;

    // A picture is the one large body, so only a couple are read and stored at once and the rest of the game keeps its turn.
    readonly SemaphoreSlim photoTurns = new(2, 2);

    static readonly FormOptions FormLimits = new()
    {
        ValueCountLimit = 64,
        ValueLengthLimit = 256 * 1024,
        MemoryBufferThreshold = Photos.MaxBytes,
    };

    public async Task AnswerAsync(HttpContext context)
    {
        var path = context.Request.Path.Value!.TrimStart('/');
        var reply = await PublicPages.FindAsync(dispatcher, path)
            ?? (context.Request.IsHttps ? Reply.Json(await CallAsync(context.Request, path)) : null);
        if (reply is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        context.Response.Headers.XContentTypeOptions = "nosniff";
        await context.Response.Body.WriteAsync(reply.Body);
    }

    async Task<byte[]> CallAsync(HttpRequest request, string path)
    {
        if (path != Photos.Path)
        {
            return await ReadAndCallAsync(request, path);
        }

        try
        {
            Photos.Pace(dispatcher.Site, CallerOf(request));
        }
        catch (Refusal refusal)
        {
            return Wire.Json(new { error = refusal.Message });
        }

        var features = request.HttpContext.Features;
        features.Get<IHttpMaxRequestBodySizeFeature>()!.MaxRequestBodySize = LargestPhotoBody;
        await photoTurns.WaitAsync();
        try
        {
            return await ReadAndCallAsync(request, path);
        }
        finally
        {
            photoTurns.Release();
        }
    }

    static string CallerOf(HttpRequest request) => CallerAddress.KeyOf(request.HttpContext.Connection.RemoteIpAddress);

    async Task<byte[]> ReadAndCallAsync(HttpRequest request, string path)
    {
        Fields fields;
        try
        {
            fields = await ReadFieldsAsync(request);
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or IOException or NotSupportedException)
        {
            return Wire.Json(new { error = "The request was too large or could not be read." });
        }

        return await dispatcher.AnswerAsync(path, fields);
    }

    static async Task<Fields> ReadFieldsAsync(HttpRequest request)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync(FormLimits) : FormCollection.Empty;
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in request.Query.Concat(form))
        {
            values[key] = value.ToString();
        }

        using var upload = new MemoryStream();
        if (form.Files is [var file, ..])
        {
            await file.CopyToAsync(upload);
        }

        return new Fields(values)
        {
            AuthorisationHeader = request.Headers["x-authorisation-token"].ToString(),
            Upload = upload.ToArray(),
            Caller = CallerOf(request),
            Line = CallerAddress.LineOf(request.HttpContext.Connection.RemoteIpAddress),
        };
    }
}
