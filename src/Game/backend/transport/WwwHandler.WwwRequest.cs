namespace Lapmoor.Backend;

public static partial class WwwHandler
{
    /// <summary>One request, as the routine that carries it from the call to its callbacks.</summary>
    public sealed class WwwRequest(string url, Dictionary<string, string> headers, Callback? cb, TimerCallback? tcb)
    {
        // A plain request counts pending frames in fifths, which passes the limit on the 501st.
        const float PendingFrame = 0.2f;
        const float PendingLimit = 100;

        float sendRequestTimeout;
        bool sendRequestTimeoutLock;
        bool sendRequestTimedOut;
        string pingerResponse = "";

        public static string certCN => EnvironmentVariables.certCN;

        public static string certHash => EnvironmentVariables.certHash;

        public static string certKey => Endpoints.Instance.certKey;

        public static string certFile => Endpoints.Instance.certFile;

        internal IEnumerator<Wait> SendSecure(HttpContent? body)
        {
            var started = Time.UtcNow;
            yield return Wait.EndOfFrame;

            var exchange = new SecureExchange(RoutineCarrier.SecureClient, Time.Clock)
                .Run(url, body, [.. headers, new("x-build-version", Game.Instance.buildVersion)]);
            World.Current.Track(exchange);
            do
            {
                yield return Wait.EndOfFrame;
            }
            while (!exchange.IsCompleted);

            // The query holds the access token.
            var (verb, seconds, address) = (body is null ? "GET" : "POST", (Time.UtcNow - started).TotalSeconds, url.Split('?')[0]);
            Log.Info(FormattableString.Invariant($"Time taken for the WEB REQUEST {verb} : {seconds} for url : ${address}"));
            Deliver(exchange.Result.Answer, exchange.Result.IsError, progress: 1);
        }

        internal IEnumerator<Wait> SendPlain<T>()
        {
            var download = PolledRequest.Start(url, headers);

            // However quick the answer is, it never arrives inside the call that asked for it.
            do
            {
                CountPendingFrame();
                tcb?.Invoke(download.Progress);
                yield return Wait.EndOfFrame;
            }
            while (!download.IsDone && !sendRequestTimedOut);

            if (sendRequestTimedOut)
            {
                cb?.Invoke(pingerResponse, true);
                yield break;
            }

            var failed = download.Error.Length > 0;
            Deliver(failed ? download.Error : Decode<T>(download), failed, download.Progress);
        }

        /// <summary>Tells a slow download from a lost connection, and ends the request only for the latter.</summary>
        public IEnumerator<Wait> Pinger()
        {
            var ping = PolledRequest.Start(EnvironmentVariables.pingUrl);
            for (var waited = 0f; !ping.IsDone && waited <= PendingLimit; waited += PendingFrame)
            {
                yield return Wait.EndOfFrame;
            }

            if (ping.IsDone && ping.Error.Length > 0)
            {
                sendRequestTimedOut = true;
                pingerResponse = ping.Error;
            }
        }

        static object? Decode<T>(PolledRequest download) =>
            download.Bytes.Length == 0 ? null
            : typeof(T) == typeof(string) ? download.Text
            : typeof(T) == typeof(Texture) ? Texture.Decode(download.Bytes)
            : null;

        void CountPendingFrame()
        {
            sendRequestTimeout += PendingFrame;
            if (sendRequestTimeout > PendingLimit && !sendRequestTimeoutLock)
            {
                sendRequestTimeoutLock = true;
                RoutineCarrier.StartRoutine(Pinger());
            }
        }

        void Deliver(object? answer, bool isError, float progress)
        {
            try
            {
                cb?.Invoke(answer, isError);
            }
            finally
            {
                // The loading bar counts these reports, so a fault in the callback must not cost one.
                tcb?.Invoke(progress);
            }
        }
    }
}
