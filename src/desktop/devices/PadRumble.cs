/*
 * Runs both motors of four pads at a fixed strength until the asked seconds have passed. Start
 * during a shake begins the time anew with the new duration, and only a regular call of Update
 * ends it.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Input;

namespace NightRounds;

/// <summary>Shakes every connected pad for as long as the game asks.</summary>
internal sealed class PadRumble
{
    private const int Pads = 4;

    private readonly Stopwatch shaking = new();
    private float seconds;

    public void Start(float duration)
    {
        seconds = duration;
        shaking.Restart();
        SetStrength(0.7f);
    }

    public void Update()
    {
        if (!shaking.IsRunning || shaking.Elapsed.TotalSeconds < seconds)
            return;
        shaking.Reset();
        SetStrength(0);
    }

    private static void SetStrength(float strength)
    {
        for (var pad = 0; pad < Pads; pad++)
            GamePad.SetVibration(pad, strength, strength);
    }
}
