using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kerbjumper.Dev.Promotion;

/// <summary>A freshly made certificate for loopback. Its key never leaves the process.</summary>
public sealed class LoopbackCertificate
{
    /// <summary>Names the file of trusted certificates, on Linux.</summary>
    public const string TrustVariable = "SSL_CERT_FILE";

    private static readonly Lazy<LoopbackCertificate> Made = new(() => new LoopbackCertificate());

    public LoopbackCertificate()
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN=Stand-in {Guid.NewGuid():N}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        Certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(7));

        var folder = Directory.CreateTempSubdirectory("kerbjumper-promo-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        FilePath = Path.Join(folder.FullName, "certificate.pem");
        File.WriteAllText(FilePath, Certificate.ExportCertificatePem());
    }

    /// <summary>One for the whole process, which reads its trusted certificates only once.</summary>
    public static LoopbackCertificate Shared => Made.Value;

    public X509Certificate2 Certificate { get; }

    /// <summary>The public part.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Call before the first secure connection. The TLS library reads the real environment, not .NET's copy.
    /// </summary>
    public void TrustInThisProcess() => SetVariable(TrustVariable, FilePath, overwrite: 1);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
