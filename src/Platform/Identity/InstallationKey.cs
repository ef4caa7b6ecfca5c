using System.Security.Cryptography;

namespace Dravn.Platform.Identity;

/// <summary>
/// The key pair that stands for this installation, and so for the player's account. It is kept as encrypted PKCS #8.
/// </summary>
public sealed class InstallationKey(string path, string passphrase) : IDisposable
{
    private static readonly PbeParameters Encryption = new(PbeEncryptionAlgorithm.Aes256Cbc, HashAlgorithmName.SHA256, 20_000);

    private ECDsa? _key;

    public byte[] PublicKey => Key.ExportSubjectPublicKeyInfo();

    private ECDsa Key => _key ?? throw new InvalidOperationException("The installation's key is not loaded yet.");

    /// <summary>A key that cannot be read is never replaced, because a new one would mean a new account.</summary>
    public void LoadOrCreate()
    {
        _key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, _key.ExportEncryptedPkcs8PrivateKey(passphrase, Encryption));
            return;
        }

        try
        {
            _key.ImportEncryptedPkcs8PrivateKey(passphrase, File.ReadAllBytes(path), out _);
        }
        catch (CryptographicException cause)
        {
            throw new InvalidDataException(
                $"The sign-in key {path} is damaged or has another passphrase. Move it away to start a new game.", cause);
        }
    }

    public byte[] Sign(byte[] data) => Key.SignData(data, HashAlgorithmName.SHA256);

    public void Dispose() => _key?.Dispose();
}
