/*
 * Builds the clips heard during a level. All pairs a path and a target loudness with a signal made
 * by a recipe below, which layers tones, noise and struck sounds. Factors inside a recipe set only
 * the balance between its layers, since Clip.Master scales the whole to the target. Numbered
 * variants share a recipe and differ in its arguments. The recipes hold no state, but Spikes
 * reuses Hit, so a change to Hit alters both.
 */
using static Pelk.Orlimo.SoundSmith.Instruments;
using static Pelk.Orlimo.SoundSmith.Synth;

namespace Pelk.Orlimo.SoundSmith;

/// <summary>The sounds of a level.</summary>
internal static class GameSounds
{
    public static IEnumerable<Clip> All() =>
    [
        new("game/shoot_1", -11, Shot(body: 105, crack: 2200, seconds: 0.26)),
        new("game/shoot_2", -11, Shot(body: 135, crack: 3000, seconds: 0.2)),
        new("game/shoot_3", -11, Shot(body: 82, crack: 1600, seconds: 0.34)),
        new("game/hit_1", -13, Hit(body: 120, slap: 1100)),
        new("game/hit_2", -13, Hit(body: 155, slap: 1600)),
        new("game/ricochet_1", -17, Ricochet(from: 3000, to: 1100, seconds: 0.5)),
        new("game/ricochet_2", -17, Ricochet(from: 2300, to: 750, seconds: 0.62)),
        new("game/ricochet_3", -17, Ricochet(from: 3600, to: 1800, seconds: 0.38)),
        new("game/miss_1", -18, Miss(knock: 330, seed: 1)),
        new("game/miss_2", -18, Miss(knock: 470, seed: 2)),
        new("game/jump_1", -17, Jump(from: 210, to: 620, seconds: 0.26)),
        new("game/jump_2", -17, Jump(from: 260, to: 840, seconds: 0.21)),
        new("game/impact_1", -16, Impact(body: 85, seconds: 0.2)),
        new("game/impact_2", -16, Impact(body: 110, seconds: 0.15)),
        new("game/impact_3", -16, Impact(body: 68, seconds: 0.24) + (Impact(body: 125, seconds: 0.1) * 0.45).After(0.085)),
        new("game/grunt_1", -16, Grunt(pitch: 175, jaw: 480, tongue: 920, seconds: 0.19)),
        new("game/grunt_2", -16, Grunt(pitch: 140, jaw: 620, tongue: 1150, seconds: 0.16)),
        new("game/grunt_3", -16, Grunt(pitch: 235, jaw: 720, tongue: 1200, seconds: 0.26)),
        new("game/explosion", -9, Explosion()),
        new("game/restart", -18, Rewind()),
        new("game/spikes", -14, Spikes()),
        new("game/bleeding", -27, Trickle(), LoopSeconds: 2),
        new("game/trampoline", -14, Boing()),
        new("game/key", -15, ((Metal(2600, 0.08) * 0.4) + Score.Play(Bell, 0.06, "E6 G#6 B6 E7 -")).Reverb(0.25)),
    ];

    private static Signal Shot(double body, double crack, double seconds)
    {
        var blast = Noise(seconds, (int)body).LowPass(Glide(7000, 500, seconds)).Decay() * 1.6;
        // The low pass follows Saturate to tame the overtones that it adds, and the reverb comes
        // last so that the room itself is not distorted.
        return (blast + Thump(body, seconds * 0.7) + Burst(crack, 0.05)).Saturate(3).LowPass(9000).Reverb(0.16, 0.55);
    }

    private static Signal Hit(double body, double slap) =>
        (Thump(body, 0.18) + (Burst(slap, 0.08) * 1.5) + (Blip(slap * 0.6, 200, 0.11) * 0.5).After(0.02)).Saturate(2.2);

    private static Signal Ricochet(double from, double to, double seconds)
    {
        var pitch = Glide(from, to, seconds);
        // The tone and the narrow noise band follow the same glide, so they are heard as one
        // whine; only the tone has the fast wobble.
        var whine = Tone(seconds, t => pitch(t) * Wobble(t, 62, 0.025), 1, 0.15)
            + (Noise(seconds, (int)from).BandPass(pitch, 12) * 2.5);
        return ((Metal(from * 0.6, 0.14) * 0.6) + (Burst(4000, 0.02) * 0.6) + whine.Decay(0.02)).Reverb(0.15, 0.5);
    }

    private static Signal Miss(double knock, int seed)
    {
        // The random number spreads the grains over 2000 to 4500 Hz. The envelope falls from 0.3
        // to about 0.07 at 0.2 s, so later grains are fainter.
        var grit = Scatter(6, 0.2, seed, r => Burst(2000 + (2500 * r), 0.025)).Shape(t => 0.3 * Math.Exp(-7 * t));
        // The grit joins after Saturate, which would otherwise squash it together with the knock.
        return (Wood(knock, 0.08) + Burst(knock * 4, 0.12)).Saturate(1.5) + grit.After(0.05);
    }

    /// <summary>
    /// The air sweeps well above the voice: for jump_1 the tone is given 210 to 620 Hz and the
    /// whoosh 420 to 1860 Hz.
    /// </summary>
    private static Signal Jump(double from, double to, double seconds) =>
        Whoosh(from * 2, to * 3, seconds)
            + (Tone(seconds, Glide(from, to, seconds), 1, 0.2, 0.1).Fade(0.01, seconds * 0.8) * 0.55);

    /// <summary>
    /// The upper layers are tuned from the body, so one number moves the whole blow: 85 Hz puts the
    /// burst at 425 and the wood at 221.
    /// </summary>
    private static Signal Impact(double body, double seconds) =>
        (Thump(body, seconds) + (Burst(body * 5, seconds * 0.6) * 2) + (Wood(body * 2.6, seconds / 2) * 0.4)).Saturate(1.7);

    // A falling voice whose two lowest formants close towards "oo", and then a breath through the teeth.
    private static Signal Grunt(double pitch, double jaw, double tongue, double seconds)
    {
        // The sine runs through 1.45 half turns, so the pitch rises by 30 % about a third of the
        // way in and ends about 30 % below its start. From 175 Hz that is roughly 228, then 123,
        // wobble aside.
        double PitchAt(double t) => pitch * (1 + (0.3 * Math.Sin(Math.PI * 1.45 * t / seconds))) * Wobble(t, 37, 0.012);

        var throat = Saw(seconds, PitchAt) + (Noise(seconds, (int)pitch) * 0.1);
        var vowel = throat.BandPass(Glide(jaw, 330, seconds), 4)
            + (throat.BandPass(Glide(tongue, 720, seconds), 6) * 0.9) + (throat.BandPass(2500, 8) * 0.35);
        var breath = Noise(0.13, (int)jaw).HighPass(1400).LowPass(5500).Fade(0.03, 0.09) * 0.07;
        // The breath begins before the voice has ended and outlasts it: in a grunt of 0.19 s it
        // runs from about 0.14 to 0.27 s.
        return vowel.Fade(0.012, seconds * 0.45) + breath.After(seconds * 0.75);
    }

    private static Signal Explosion()
    {
        var roar = Noise(1.5, 7).LowPass(Glide(3200, 130, 1.1)).Shape(t => Wobble(t, 17, 0.2)).Decay(0.003) * 4;
        var debris = Scatter(14, 0.9, 8, r => Wood(500 + (1300 * r), 0.04)).Shape(t => 0.1 * Math.Exp(-2.5 * t));
        // Debris is added outside Saturate, so the roar does not swallow it, but inside Reverb, so
        // both share a room.
        return ((roar + (Thump(52, 0.9) * 1.3) + Burst(1800, 0.12)).Saturate(3.5) + debris.After(0.3)).Reverb(0.2, 0.9);
    }

    /// <summary>
    /// The blip waits 0.3 s, the length of the falling tone, so the rise answers the fall.
    /// </summary>
    private static Signal Rewind() =>
        (Tone(0.3, t => Glide(1100, 330, 0.3)(t) * Wobble(t, 24, 0.14), 1, 0.2).Fade(0.05, 0.12) * 0.5)
        + (Whoosh(3000, 500, 0.32) * 0.7) + Blip(400, 800, 0.09).After(0.3);

    private static Signal Spikes() =>
        ((Whoosh(2500, 6000, 0.09) * 0.7) + ((Metal(2350, 0.35) * 0.3) + Hit(body: 140, slap: 800)).After(0.03)).Reverb(0.1, 0.4);

    /// <summary>
    /// Must fit the two-second LoopSeconds given in All. The fourth breath starts at 1.5 s and ends
    /// at 2.5, and Clip.Wrap lays that last half second over the first breath's fade-in.
    /// </summary>
    private static Signal Trickle()
    {
        // Each breath fades out as the next fades in, so the hiss stays level round the loop.
        var hiss = Signal.Mix(Enumerable.Range(0, 4)
            .Select(i => (i * 0.5, Noise(1, i).BandPass(1300, 1.2).LowPass(2500).Shape(t => Math.Sin(Math.PI * t)))));
        // Higher drips are softer: a random number of 0 gives 280 to 600 Hz at full strength, and
        // one near 1 gives about 580 to 1200 Hz at 0.4.
        return (hiss * 0.3) + Scatter(17, 2, 5, r => Blip(280 + (300 * r), 600 + (600 * r), 0.07) * (1 - (0.6 * r)));
    }

    private static Signal Boing()
    {
        // The wobble starts at a depth of 0.22 and dies to about 0.03 by the end, like a spring
        // coming to rest.
        var spring = Saw(0.65, t => Glide(120, 290, 0.3)(t) * Wobble(t, 15, 0.22 * Math.Exp(-3 * t)));
        return (spring.LowPass(Glide(2400, 600, 0.5)).Decay(0.006) * 1.6) + (Thump(90, 0.12) * 0.6);
    }
}
