/*
 * Peeks at the first byte of a new connection and either hands it on to the TLS step with nothing
 * consumed, or answers it in plain HTTP and lets it end. It must come ahead of the TLS step in the
 * connection's chain, since only there are the bytes still as the client sent them.
 */
using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Lapmoor.Server.Hosting;

/// <summary>The game tests its connection with plain HTTP on the TLS port. That gets a fixed answer and never reaches the API.</summary>
static class ConnectivityProbe
{
    const byte TlsHandshake = 0x16;
    const int LongestHead = 16 * 1024;

    static readonly byte[] Answer =
        [.. "HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: 2\r\nConnection: close\r\n\r\nOK"u8];

    public static ConnectionDelegate Before(ConnectionDelegate tls) => async connection =>
    {
        if (await AnswerUnlessTlsAsync(connection.Transport))
        {
            await tls(connection);
        }
    };

    /// <returns>True when the connection is TLS, with nothing of it consumed.</returns>
    static async Task<bool> AnswerUnlessTlsAsync(IDuplexPipe transport)
    {
        // One ten-second limit covers all the reads and the answer together, so a client that
        // trickles bytes cannot stretch it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            while (true)
            {
                var read = await transport.Input.ReadAsync(patience.Token);
                var seen = read.Buffer;
                if (!seen.IsEmpty && seen.FirstSpan[0] == TlsHandshake)
                {
                    transport.Input.AdvanceTo(seen.Start);
                    return true;
                }

                // A client that stops sending, or sends over 16 KiB without a blank line, is
                // answered too instead of being read further.
                var headIsIn = read.IsCompleted || seen.Length > LongestHead || EndsHead(seen);
                // Nothing is consumed but all is marked as examined, so the next read waits for
                // new bytes and a blank line split between two reads is still found.
                transport.Input.AdvanceTo(seen.Start, seen.End);
                if (headIsIn)
                {
                    await transport.Output.WriteAsync(Answer, patience.Token);
                    return false;
                }
            }
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
            return false;
        }
    }

    static bool EndsHead(ReadOnlySequence<byte> seen) =>
        new SequenceReader<byte>(seen).TryReadTo(out ReadOnlySequence<byte> _, "\r\n\r\n"u8);
}
