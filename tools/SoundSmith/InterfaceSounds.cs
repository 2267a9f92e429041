/*
 * Builds the clips for menus, prizes and results. Short ones are composed in place in All from
 * Instruments and Score.Play, while longer ones have a method of their own. Coins, Latch and
 * Sparkle are shared between several sounds, so a change to one is heard in each of them. Layers
 * are aligned by hand through step lengths and After, which means that a new tempo calls for new
 * offsets.
 */
using static Pelk.Orlimo.SoundSmith.Instruments;
using static Pelk.Orlimo.SoundSmith.Synth;

namespace Pelk.Orlimo.SoundSmith;

/// <summary>The sounds of menus and rewards.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Some offsets follow the scores: the brass of get_skin reaches its last chord on the eighth
    /// step of 0.1 s, just where After(0.7) starts the sparkle. In roulette_win the chords of bell
    /// and brass both fall at 0.6 s.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        new("ui/click", -18, Blip(520, 900, 0.08) + (Wood(1400, 0.025) * 0.3)),
        new("ui/toggle", -19, Wood(760, 0.05) + Wood(1140, 0.07).After(0.055)),
        new("ui/swipe", -20, Whoosh(900, 3400, 0.17)),
        new("ui/menu_transition", -19, Whoosh(350, 1900, 0.34) + (Blip(330, 660, 0.16) * 0.3).After(0.17)),
        new("ui/countdown_tick", -16, Marimba(880, 0) + (Wood(1760, 0.04) * 0.4)),
        new("ui/coins", -16, Coins(8, 0.42).Reverb()),
        new("ui/bought_item", -14, (Latch(900) + Score.Play(Bell, 0.08, ". G5+C6 E6+C7 - -")
            + (Coins(4, 0.2) * 0.5).After(0.25)).Reverb()),
        new("ui/change_skin", -17, Whoosh(2400, 700, 0.16) + (Score.Play(Marimba, 0.06, ". . G4 D5") * 0.8)),
        new("ui/change_hat", -17, Blip(240, 760, 0.09) + (Marimba(1319, 0) * 0.5).After(0.07)),
        new("ui/repair", -14, Repair()),
        new("ui/unlock", -14, (Latch(1200) + Score.Play(Bell, 0.075, ". D5 A5 D6 F#6+A6 - -")).Reverb()),
        new("ui/padlock_open", -16, (Latch(1500) + (Whoosh(2200, 3800, 0.1) * 0.3).After(0.08)
            + Metal(1050, 0.35).After(0.18)).Reverb(0.1, 0.4)),
        new("ui/hammer_lock_open", -13, SmashedLock()),
        new("ui/roulette_opened", -16, Score.Play(Marimba, 0.06, "C5 G5 E5 C6 G5 E6 - C6+G6").Reverb()),
        new("ui/roulette_moving", -22, Wood(1300, 0.04)),
        new("ui/roulette_win", -13, (Score.Play(Bell, 0.075, "C6 E6 C6 E6 D6 G6 D6 G6 E6+G6+C7 - - -")
            + (Score.Play(Brass, 0.3, ". . C4+G4+E5 -") * 0.5)).Reverb()),
        new("ui/gacha_show", -16, (Score.Play(Vibes, 0.085, "D4 A4 C5 E5 G#5 B5 - - -")
            + (Whoosh(400, 3000, 0.6) * 0.3)).Reverb(0.3, 1.1)),
        new("ui/gacha_case_open", -13, CaseOpening()),
        new("ui/get_skin", -13, (Score.Play(Brass, 0.1, "F4 A4 C5 D5+Bb4+F4 - E5+C5+G4 - F5+C5+A4+F4 - - - -")
            + (Sparkle() * 0.8).After(0.7)).Reverb()),
        new("ui/vip_saved", -13, (Score.Play(Brass, 0.09, "G4+E4 . C5+G4 E5+C5+G4 - - -")
            + Score.Play(Bell, 0.09, "G5 . C6 E6 G6 - -")).Reverb()),
        new("ui/lose", -15, Lament()),
        new("ui/show_win", -16, Victory(), LoopSeconds: 4),
    ];

    /// <summary>
    /// The count is also the seed, so 8 coins and 4 coins fall in different patterns. Bell gets a
    /// length of 0 and still rings, thanks to the time that it adds.
    /// </summary>
    private static Signal Coins(int count, double seconds) =>
        Scatter(count, seconds, count, r => Bell(1900 + (900 * r), 0).Decay() + (Metal(3000 + (700 * r), 0.06) * 0.3));

    private static Signal Latch(double hertz) => (Metal(hertz, 0.04) * 0.6) + Wood(hertz / 2, 0.06).After(0.05);

    private static Signal Sparkle() => Score.Play(Bell, 0.045, "F6 A6 C7 G6 D7 F7") * 0.5;

    private static Signal Repair()
    {
        // Has the signature of an instrument so that Score.Play can call it; the note length is
        // ignored, as a hammer blow cannot be held.
        static Signal Blow(double hertz, double _) =>
            Wood(hertz, 0.12) + (Metal(hertz * 4, 0.09) * 0.35) + (Thump(130, 0.09) * 0.6);

        // Both scores use steps of 0.17 s, and the three dots hold the bell back until the blows
        // are over, at 0.51 s.
        return (Score.Play(Blow, 0.17, "E4 F4 G4") + (Score.Play(Bell, 0.17, ". . . C6+G6") * 0.45)).Reverb(0.12, 0.5);
    }

    private static Signal SmashedLock()
    {
        var blow = (Metal(620, 0.5) + Thump(110, 0.18) + Burst(2600, 0.08)).Saturate(1.6);
        // The random number spreads the pieces over 1500 to 2900 Hz, and the envelope makes later
        // ones fainter.
        var pieces = Scatter(5, 0.35, 3, r => Metal(1500 + (1400 * r), 0.12)).Shape(t => 0.25 * Math.Exp(-3 * t));
        return (blow + pieces.After(0.16)).Reverb();
    }

    private static Signal CaseOpening()
    {
        var hinge = Saw(0.26, Glide(55, 130, 0.26)).BandPass(Glide(700, 1400, 0.26), 4).Fade(0.05, 0.05) * 2;
        var reveal = Thump(100, 0.25) + (Score.Play(Vibes, 0.6, "F4+C5+G5+A5") * 0.4) + Sparkle().After(0.06);
        // The parts follow on: the hinge runs from 0.08 to 0.34 s and the reveal comes at 0.36,
        // while the whoosh bridges the two.
        return (Latch(1000) + hinge.After(0.08) + (Whoosh(500, 4000, 0.45) * 0.5) + reveal.After(0.36)).Reverb(0.25, 0.9);
    }

    private static Signal Lament()
    {
        var sigh = Saw(0.7, t => Glide(294, 247, 0.7)(t) * Wobble(t, 6, 0.015))
            .LowPass(Glide(1900, 400, 0.7)).Fade(0.02, 0.35) * 1.3;
        // Six steps of 0.1 s fill the 0.6 s before the sigh, so a longer phrase needs a later
        // After.
        return (Score.Play(Brass, 0.1, "A4 - F4 - E4 .") + (sigh + (Bass(73.4, 0.6) * 0.5)).After(0.6)).Reverb();
    }

    /// <summary>
    /// The tune, chords, bass and drums must each last the four seconds that All gives as
    /// LoopSeconds, or the loop would fold one bar over another. The tune has 32 steps of 0.125 s
    /// and the bass 8 of 0.5 s.
    /// </summary>
    private static Signal Victory()
    {
        const double step = 0.125;
        const string tune = "C5 . E5 G5 . E5 G5 - | A5 - . F5 A5 . C6 . | B5 - . G5 D5 . G5 B5 | C6 - - . G5 . E5 D5";
        const string chords
            = ". . E4+G4 . . . E4+G4 . | . . F4+A4 . . . F4+A4 . | . . F4+B4 . . . F4+B4 . | . . E4+G4 . . . F4+B4 .";
        // One hit each 0.25 s: the low, louder burst falls at 0.5, 1.5, 2.5 and 3.5 s, and the
        // thin one on the rest.
        var drums = Signal.Mix(
            Enumerable.Range(0, 16).Select(i => (i * 2 * step, i % 4 == 2 ? Burst(1900, 0.14) : Burst(7000, 0.06) * 0.4)));
        var band = (Score.Play(Brass, step, tune) * 0.55) + (Score.Play(Marimba, step, tune) * 0.5)
            + (Score.Play(Keys, step, chords) * 0.3) + (Score.Play(Bass, 4 * step, "C3 G2 | F2 A2 | G2 B2 | C3 G2") * 0.55);
        // The reverb rings on past four seconds, and Clip.Wrap lays that tail over the start.
        return (band + (drums * 0.4)).Reverb();
    }
}
