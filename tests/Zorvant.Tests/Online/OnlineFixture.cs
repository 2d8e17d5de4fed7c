using System.Diagnostics;
using System.Net;
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Online;

/// <summary>
/// A host and a guest in one process on the loopback address, each on a port of its own, and a
/// made-up drawn scene to stream: a few moving parts, static scenery, a text and sparks. Every wait
/// is bounded in steps and in time.
/// </summary>
public class OnlineFixture : IDisposable
{
    public const int Scenery = 60;

    public OnlineFixture(OnlineSettings? settings = null, string? guestKey = null)
    {
        Settings = (settings ?? new OnlineSettings()) with { Port = 0 };
        Host = new OnlineHost(Settings);
        Assert.True(Host.Start(IPAddress.Loopback));
        Guest = new OnlineGuest(Settings with { ConnectionKey = guestKey ?? Settings.ConnectionKey });
    }

    public OnlineSettings Settings { get; }
    public OnlineHost Host { get; }
    public OnlineGuest Guest { get; }

    public bool Connect(double seconds = 3)
    {
        Guest.Join("127.0.0.1", Host.LocalPort);
        return PollUntil(() => Guest.IsConnected && Host.HasGuest, seconds);
    }

    public bool PollUntil(Func<bool> done, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Host.Poll();
            Guest.Poll();
            if (done()) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    /// <summary>The scene as drawn at <paramref name="step"/>: two fighters' ten parts moving, static scenery, a text, sparks.</summary>
    public static void Scene(DrawnFrame frame, uint step)
    {
        frame.Clear();
        frame.Step = step;
        frame.CameraPosition = new Vector2(MathF.Sin(step * 0.01f), 1f);
        frame.CameraSize = 5f;
        for (ushort id = 0; id < Scenery + 10; id++)
        {
            bool moving = id >= Scenery;
            float t = moving ? step * 0.02f + id : 0f;
            frame.Add(new DrawnEntry
            {
                Id = id,
                Position = moving ? new Vector2(MathF.Cos(t) * 3f, MathF.Sin(t)) : new Vector2(id * 0.5f - 15f, -3f),
                Rotation = moving ? t * 40f : 0f,
                Scale = Vector2.One,
                Color = moving && step % 50 < 5 ? Color.Red : Color.White,
                Size = new Vector2(1f, 0.5f),
            });
        }
        frame.AddText(200, "Player 1: " + (step / 100));
        for (int i = 0; i < (int)(step % 20); i++)
            frame.AddParticle(new DrawnParticle { Position = new Vector2(i * 0.1f, 1f), Size = 0.2f, Color = Color.Yellow });
    }

    public virtual void Dispose()
    {
        Guest.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
