using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace QZPlugins;

/// <summary>One question to an NTP host.</summary>
internal static class Ntp
{
    private const int UsualPort = 123, PacketLength = 48, OriginStamp = 24, TransmitStamp = 40, StampLength = 8;
    private const byte Version3Client = 0x1B, ModeBits = 0b111, ServerMode = 4, HighestStratum = 15;
    private const long MillisFrom1900To1970 = 2_208_988_800_000;

    // The sending and the receiving each have their time; the name look-up comes within the two together.
    private static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(5), ReceiveTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The host's time in milliseconds since 1970. Holds the thread, and fails when no sound answer comes.</summary>
    /// <param name="host">A name or an address, with a port behind a colon where it is not the usual one.</param>
    public static long Ask(string host)
    {
        var peer = new Uri("udp://" + host);
        // The host echoes our transmit stamp. A random one shows that the answer is to this very question.
        var request = new byte[PacketLength];
        request[0] = Version3Client;
        RandomNumberGenerator.Fill(request.AsSpan(TransmitStamp));

        var answer = Errand.Await(Errand.Exchange(peer, SendTimeout + ReceiveTimeout, giveUp => Exchange(peer, request, giveUp)));
        return IsAnswerTo(request, answer)
            ? TimeOf(answer)
            : throw new InvalidDataException("Not an answer to our request.");
    }

    /// <summary>An answer's transmit stamp, in milliseconds since 1970.</summary>
    public static long TimeOf(byte[] answer)
    {
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(answer.AsSpan(TransmitStamp));
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(answer.AsSpan(TransmitStamp + sizeof(uint)));
        return seconds * 1000 + (fraction * 1000 >> 32) - MillisFrom1900To1970;
    }

    private static async Task<byte[]> Exchange(Uri peer, byte[] request, CancellationToken giveUp)
    {
        var addresses = await Dns.GetHostAddressesAsync(peer.Host, AddressFamily.InterNetwork, giveUp).WaitAsync(giveUp);
        using var socket = new UdpClient(AddressFamily.InterNetwork);
        socket.Connect(addresses[0], peer.Port > 0 ? peer.Port : UsualPort);
        await Within(SendTimeout, socket.SendAsync(request, giveUp).AsTask(), giveUp);
        return (await Within(ReceiveTimeout, socket.ReceiveAsync(giveUp).AsTask(), giveUp)).Buffer;
    }

    private static async Task<T> Within<T>(TimeSpan timeout, Task<T> step, CancellationToken giveUp)
    {
        if (await Task.WhenAny(step, Task.Delay(timeout, WallClock.Provider, giveUp)) != step)
            throw new TimeoutException("The time server did not answer in time.");
        return await step;
    }

    private static bool IsAnswerTo(byte[] request, byte[] answer) =>
        answer.Length >= PacketLength
        && (answer[0] & ModeBits) == ServerMode
        && answer[1] is >= 1 and <= HighestStratum
        && answer.AsSpan(OriginStamp, StampLength).SequenceEqual(request.AsSpan(TransmitStamp));
}
