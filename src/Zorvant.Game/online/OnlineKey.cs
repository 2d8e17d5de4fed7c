using System.Security.Cryptography;
using System.Text;

namespace Zorvant.Game.Online;

/// <summary>
/// The handshake a guest sends: the protocol version and a digest of the connection key with the
/// version, so the key itself never crosses the network.
/// </summary>
public static class OnlineKey
{
    public const int DigestBytes = 16;
    public const int HandshakeBytes = 2 + DigestBytes;

    public static byte[] Handshake(string key, ushort version = OnlineProtocol.Version)
    {
        var bytes = new byte[HandshakeBytes];
        bytes[0] = (byte)version;
        bytes[1] = (byte)(version >> 8);
        Digest(key, version).CopyTo(bytes, 2);
        return bytes;
    }

    public enum Check { Accepted, Malformed, WrongVersion, WrongKey }

    public static Check Verify(ReadOnlySpan<byte> handshake, string key)
    {
        if (handshake.Length != HandshakeBytes) return Check.Malformed;
        ushort version = (ushort)(handshake[0] | handshake[1] << 8);
        if (version != OnlineProtocol.Version) return Check.WrongVersion;
        return CryptographicOperations.FixedTimeEquals(handshake[2..], Digest(key, version)) ? Check.Accepted : Check.WrongKey;
    }

    private static byte[] Digest(string key, ushort version)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes("zorvant/" + version + "/" + key));
        return hash[..DigestBytes];
    }
}
