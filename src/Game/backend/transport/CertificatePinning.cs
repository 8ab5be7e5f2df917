using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Lapmoor.Backend;

/// <summary>A certificate in our server's name must be one of the pinned ones; any other only has to be valid.</summary>
public sealed class CertificatePinning(string commonName, IReadOnlyList<string> pins)
{
    volatile bool hasRefusedOurName;

    /// <summary>
    /// The last certificate in our server's name matched no pin: the server has a new one, which this game was not given. A server
    /// that shows a pinned one again clears it.
    /// </summary>
    public bool HasRefusedOurName => hasRefusedOurName;

    public bool Accepts(X509Certificate? certificate, SslPolicyErrors errors)
    {
        if (certificate is null || !certificate.Subject.Contains(commonName, StringComparison.Ordinal))
        {
            return errors == SslPolicyErrors.None;
        }

        var isPinned = pins.Contains(certificate.GetCertHashString());
        hasRefusedOurName = !isPinned;
        return isPinned;
    }
}
