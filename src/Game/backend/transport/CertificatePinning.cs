using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Lapmoor.Backend;

/// <summary>A certificate in our server's name must be one of the pinned ones; any other only has to be valid.</summary>
public sealed class CertificatePinning(string commonName, IReadOnlyList<string> pins)
{
    public bool Accepts(X509Certificate? certificate, SslPolicyErrors errors) =>
        certificate is not null && certificate.Subject.Contains(commonName, StringComparison.Ordinal)
            ? pins.Contains(certificate.GetCertHashString())
            : errors == SslPolicyErrors.None;
}
