using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace StandIn;

/// <summary>An NTP host that always tells the same time.</summary>
public sealed class TimeServer : Server
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, port: 0));

    public TimeServer(DateTime time)
    {
        Source = socket.Client.LocalEndPoint!.ToString()!;
        RunsAt(new Uri($"udp://{Source}"));
        Task.Run(() => Serve(time));
    }

    /// <summary>Host and port, as an entry of a list of time sources.</summary>
    public string Source { get; }

    /// <summary>Turns each correct answer into the one that is sent; null sends none.</summary>
    public Func<byte[], byte[]?> Tamper { get; set; } = answer => answer;

    protected override void Stop() => socket.Dispose();

    private static byte[] Answer(byte[] request, DateTime time)
    {
        const byte Version3Server = 0x1C, Stratum = 2;
        byte[] answer = [Version3Server, Stratum, .. new byte[22], .. request[40..48], .. new byte[16]];
        var fixedPointSeconds = (UInt128)(time - new DateTime(1900, 1, 1)).Ticks * ((UInt128)1 << 32) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt64BigEndian(answer.AsSpan(40), (ulong)fixedPointSeconds);
        return answer;
    }

    private async Task Serve(DateTime time)
    {
        while (true)
        {
            var request = await socket.ReceiveAsync();
            if (Tamper(Answer(request.Buffer, time)) is { } answer)
                await socket.SendAsync(answer, request.RemoteEndPoint);
            else
                _ = KeepWaiting("/");
        }
    }
}
