/*
 * Holds the game's tunes as written scores, turned into clips when the static fields are set. A
 * tune names its keynote, mode, tempo, groove and four instruments, then gives two sections, each
 * a string of eight digits with eight bars of melody to match. For picks the tune of an
 * environment. Its named cases come first, then the open ranges from the higher bound down:
 * TVStudio must be tested before Hotel, or the Hotel case would swallow it. Whatever is left gets
 * School.
 */
using static CorvelleRun.Content.Instrument;
using static CorvelleRun.Content.Score;

namespace CorvelleRun.Content;

/// <summary>The game's tunes: one for each part of the game, and one for each family of environments.</summary>
public static class Music
{
    /// <summary>
    /// Keynotes as semitone numbers, with A at 69. They are kept within one octave, 64 to 75, which
    /// is why C and D are higher than E and not lower.
    /// </summary>
    const int C = 72, D = 74, EFlat = 75, E = 64, F = 65, G = 67, A = 69, BFlat = 70;

    /// <summary>
    /// The grooves must stay above the tunes, since static fields are set in the order they are
    /// written and a tune would otherwise be built from an unset groove. The three strings of a
    /// groove are equally long, one character for each place in the bar.
    /// </summary>
    static readonly Groove Calypso = new("1--5-.1.", ".x.x.xx.", "KhwKShwh"), Stroll = new("1-.15-.5", "..x...x.", "KhShKhSh", Swing: 0.3f);
    /// <summary>
    /// Drive is used by both Boss and Rooftops, so a change to it is heard in both.
    /// </summary>
    static readonly Groove Pop = new("1.181.58", ".x.x.x.x", "KhShKKSh"), Drive = new("11111181", "x--x--x-", "KhSKKhSo");
    static readonly Groove Polka = new("1.5.1.5.", ".x.x.x.x", "KhShKhSw"), Disco = new("18181818", "..x..x..", "KoSoKoSo");
    /// <summary>
    /// Waltz has six places to a bar where the other grooves have eight, so a tune cannot be moved
    /// to or from it without rewriting its bars.
    /// </summary>
    static readonly Groove Jazz = new("1-3-5-3-", "x..x....", "K.ShK.Sh", Swing: 0.33f), Waltz = new("1-..5.", "..x.x.", "K.whwh");
    static readonly Groove Caravan = new("1--5--8-", "..x..x.x", "KhwKhwSw"), Sleigh = new("1-5-1-5-", ".x.x.x.x", "KjSjKjSj");
    static readonly Groove Lullaby = new("1---5---", "x--x--x-", "h.w.h.wh"), Clockwork = new("1.1.5.15", ".x.x.x.x", "KwSwKKSw");

    /// <summary>
    /// One digit goes with each bar: the third is 5, and the third bar leans on 5, 7 and 9, so
    /// change the two together. A bar has as many marks as the groove has places, with "-" and "."
    /// counted. The "| " that ends the first string is needed too; without it the fourth and fifth
    /// bars would join into one of sixteen marks.
    /// </summary>
    public static readonly SoundClip Menu = new Score(F, Major, 116, Calypso, new(SteelPan, Flute, Pluck, Marimba),
        new("14514251",
            "3 - 5 8 - 5 3 5 | 6 - - 8 - 6 4 - | 5 - 7 9 - 7 5 6 | 5 - 3 - - . 1 2 | " +
            "4 - 6 8 - 6 8 9 | 6 - - 4 - 2 4 - | 5 5 . 7 - 9 7 - | 8 - - - . . . ."),
        new("45364255",
            "8 - - 6 - 8 9 8 | 7 - - 5 - . 5 6 | 7 - - 5 - 7 9 7 | 8 - - 6 - . 6 7 | " +
            "8 - 4' - 3' - 8 - | 9 - - 6 - 4 6 8 | 7 - 9 - 7 - 5 - | 4 - 2 - 5 - . .")).ToClip("Menu");

    /// <summary>
    /// The slowest of the tunes. Celesta is listed twice, so the first and last instruments sound
    /// alike.
    /// </summary>
    public static readonly SoundClip Pause = new Score(G, Major, 104, Lullaby, new(Celesta, Flute, Piano, Celesta),
        new("16451625",
            "5 - - 3 8 - - - | 6 - - 3 8 - - - | 8 - 7 6 4 - 6 - | 5 - - - - - . . | " +
            "5 - - 3 8 - 9 - | 3' - - 8 6 - - - | 6 - 4 - 2 - 4 6 | 5 - - - - - . ."),
        new("43214255",
            "6 - 8 - 4' - - - | 3' - 7 - 5 - - - | 4 - 6 - 9 - - 8 | 8 - 5 - 3 - - - | " +
            "4 - 6 - 8 - 6 - | 9 - - 8 6 - 4 - | 5 - - - 7 - - - | 9 - - - - - . .")).ToClip("Pause");

    /// <summary>
    /// The fastest of the tunes. The second section closes on two bars of digit 5, which pull back
    /// to the 1 that opens the first.
    /// </summary>
    public static readonly SoundClip Boss = new Score(E, Minor, 156, Drive, new(Brass, Chip, Organ, Pluck),
        new("11671145",
            "1 . 1 3 - 1 5 - | 4# 5 . 3 - 1 . . | 6 . 6 8 - 6 3 - | 7 - 4 - 2 - 4 - | " +
            "1 . 1 3 - 1 5 - | 8 - 7 5 - 3 5 - | 6 - 4 6 - 8 - 6 | 5 - 5 . 5 7 9 -"),
        new("67116755",
            "8 - - - 6 - 8 - | 9 - - - 7 - 9 - | 3' - - 9 - - 8 - | 5 - - - . 5 6 7 | " +
            "8 - - - 3' - 8 - | 9 - - - 4' - 9 - | 5' - - 9 - - 7 - | 5 . 5 . 5 4 3 2")).ToClip("Boss");

    /// <summary>
    /// The harmonic minor raises the seventh step, so "7," lies a semitone under the keynote. The
    /// fourth bar shows why that matters: over digit 5 it plays 5, 7 and 2, which the raised step
    /// makes a major chord.
    /// </summary>
    public static readonly SoundClip Villain = new Score(A, HarmonicMinor, 138, Clockwork, new(Harpsichord, Clarinet, Organ, Celesta),
        new("11451651",
            "1 . 3 . 5 4# 5 . | 8 . 5 . 3 2 1 . | 4 . 6 . 8 7 8 6 | 5 - 7, - 2 - . . | " +
            "1 . 3 . 5 4# 5 . | 6 . 8 . 3' - 8 6 | 5 6 5 4 2 . 7, . | 1 - - . 1 . . ."),
        new("41514655",
            "8 - - 6 4 - 6 8 | 8 - - 5 3 - 5 8 | 7 - 9 - 7 - 5 - | 8 7 8 5 3 - . . | " +
            "4' - - 8 6 - 8 4' | 3' - - 8 6 - 8 3' | 9 . 7 . 5 . 7 . | 5 6 5 4 3 2 7, .")).ToClip("Villain");

    /// <summary>
    /// Ends on digit 1 and not on 5; the closing 5 3 2 walks down to the 1 that starts the tune.
    /// </summary>
    public static readonly SoundClip Streets = new Score(G, Major, 140, Pop, new(Accordion, SteelPan, Pluck, Bell),
        new("11451645",
            "1 3 5 - 8 - 5 . | 6 5 . 3 - 5 - . | 4 6 8 - 6 - 8 9 | 7 - 5 - - . 3 2 | " +
            "1 3 5 - 8 - 9 . | 3' 9 . 8 - 6 - . | 6 - 8 6 4 - 6 - | 5 - - . 5 6 7 ."),
        new("45164251",
            "8 - - 8 - 6 8 - | 9 - - 9 - 7 9 - | 3' - 9 8 - 5 - 8 | 6 - - - . 6 7 8 | " +
            "4' - 3' 8 - 6 - 8 | 9 - 8 6 - 4 - 6 | 5 - 7 - 9 - 7 - | 8 - - - . 5 3 2")).ToClip("Streets");

    /// <summary>
    /// "5," is the 5 below the keynote, from which the tune climbs: 5, 1 3 1 5.
    /// </summary>
    public static readonly SoundClip Park = new Score(C, Major, 132, Stroll, new(Flute, Marimba, Pluck, Marimba),
        new("14151425",
            "5, 1 3 1 5 - 3 . | 4 6 - 4 1 - . . | 3 4 5 3 1 - 3 . | 2 - 7, - 5, - . . | " +
            "5, 1 3 1 5 - 8 . | 6 8 - 6 4 - . 3 | 2 3 4 6 - 4 2 . | 5 - - - . . . ."),
        new("41514155",
            "6 - 6 5 4 - 6 - | 5 - 5 4 3 - 5 - | 2 3 2 7, 5, - 2 - | 3 - 1 - . 1 3 5 | " +
            "6 - 6 7 8 - 6 - | 5 - 8 5 3 - 1 - | 2 - 5 - 7 - 5 4 | 2 - - - . . . .")).ToClip("Park");

    /// <summary>
    /// The mode matters to the digits here. Mixolydian lowers the seventh step, so the many bars on
    /// 7 stand on a major chord a whole tone below the keynote; in Major that chord would be
    /// diminished.
    /// </summary>
    public static readonly SoundClip Rooftops = new Score(A, Mixolydian, 146, Drive, new(Chip, Brass, Strings, Pluck),
        new("17411745",
            "5 - - 8 - - 5 - | 4 - - 7 - - 4 - | 4 - 6 - 8 - 6 4 | 5 - - 3 - - 1 2 | " +
            "3 - - 5 - - 8 - | 9 - - 7 - - 4 - | 6 - 8 - 6 - 4 6 | 5 - - - - . . ."),
        new("47164771",
            "8 - - - - 6 8 9 | 9 - - - - 7 9 4' | 3' - - - 8 - 5 - | 6 - - - . 6 7 8 | " +
            "8 - - 6 - - 4' - | 4' - - 9 - - 7 - | 9 - 7 - 4 - 7 9 | 8 - - - - - . .")).ToClip("Rooftops");

    /// <summary>
    /// The opening figure comes back a step lower in the third bar, as 2 2 5 for 3 3 5, because the
    /// digit there is 5 and the note 3 is not in that chord.
    /// </summary>
    public static readonly SoundClip School = new Score(BFlat, Major, 144, Polka, new(Clarinet, Bell, Piano, Marimba),
        new("11551451",
            "3 3 5 . 3 3 5 . | 8 7 6 5 3 - 1 . | 2 2 5 . 2 2 5 . | 7 6 5 4 2 - . . | " +
            "3 3 5 . 8 8 5 . | 6 5 4 6 8 - 6 . | 5 . 7 . 9 . 7 . | 8 . 5 . 1 . . ."),
        new("44114255",
            "4 - 6 - 8 8 8 . | 9 8 7 8 6 - . . | 3 - 5 - 8 8 8 . | 6 5 4# 5 3 - . . | " +
            "4 5 6 7 8 - 6 - | 9 8 7 6 4 - 2 - | 5 . 5 6 7 . 5 . | 9 - 7 - 5 4 3 2")).ToClip("School");

    /// <summary>
    /// Written in bars of six marks to fit Waltz.
    /// </summary>
    public static readonly SoundClip Mansion = new Score(D, Major, 128, Waltz, new(Harpsichord, Flute, Pluck, Celesta),
        new("16251451",
            "1 2 3 - 5 - | 6 - - 5 3 - | 2 3 4 - 6 - | 5 - - 4 2 - | " +
            "3 4 5 - 8 - | 8 7 6 - 4 - | 5 4 2 - 7, - | 1 - - - . ."),
        new("63416255",
            "6, 1 3 - 6 - | 7 - 5 - 3 - | 4 6 8 - 6 - | 5 - 3 - 1 - | " +
            "3 6 8 7 6 - | 2 4 6 5 4 - | 5 - 7 - 5 - | 4 3 2 - . .")).ToClip("Mansion");

    /// <summary>
    /// The keynote is 74 - 12 = 62, below the octave of the others, because this melody climbs
    /// higher than theirs, up to 7'.
    /// </summary>
    public static readonly SoundClip Museum = new Score(D - 12, Dorian, 134, Caravan, new(Marimba, Clarinet, Pluck, Bell),
        new("11411475",
            "8 . 8 7 5 - 7 8 | 3' - 9 8 - - . . | 4' - 8 6 - 8 4' . | 3' 9 8 - 5 - . . | " +
            "8 . 8 7 5 - 7 8 | 4' - 5' 6' - 4' - . | 9 - 4' 9 7 - 9 - | 5 - 7 - 9 - . ."),
        new("37413745",
            "5' - - 3' - - 7 - | 4' - - 9 - - 7 - | 6 8 4' - 6' - 4' - | 5' - - - . 8 9 3' | " +
            "5' - - 7' - - 5' - | 4' - - 9 - - 4' - | 4' - 8 - 6 - 8 - | 9 - 7 - 5 - . .")).ToClip("Museum");

    /// <summary>
    /// Digit 3 is matched in the second bar by 7, 5 and 3, the notes of the chord on that step.
    /// </summary>
    public static readonly SoundClip Frozen = new Score(EFlat, Major, 136, Sleigh, new(Celesta, Flute, Strings, Bell),
        new("13451625",
            "8 - 5 3 5 - 8 - | 7 - 5 3 5 - . . | 6 - 4 1 4 - 6 8 | 7 - 5 - 2 - . . | " +
            "8 - 5 3 5 - 8 9 | 3' - 8 6 3 - . . | 4 6 9 - 8 - 6 - | 5 - - - . . . ."),
        new("64156425",
            "6 - - 3 6 7 8 - | 8 - - 6 4 - 6 - | 5 - - 3 5 6 8 - | 7 - - 5 2 - . . | " +
            "6 - - 3 6 7 8 - | 4' - - 8 6 - 8 - | 9 - 6 - 4 - 6 - | 5 6 7 - 9 - . .")).ToClip("Frozen");

    /// <summary>
    /// The sharps are passing notes that lead a semitone up to the next: 4# to the 5 that opens the
    /// following bar, and 9# to 3'.
    /// </summary>
    public static readonly SoundClip Hotel = new Score(F, Major, 148, Jazz, new(Piano, Clarinet, Piano, Celesta),
        new("16253625",
            ". 5 6 8 - 5 3 - | 6 - . 8 - 6 3 . | . 4 6 8 - 6 4 2 | 5 - - 7 - - . . | " +
            ". 5 7 9 - 7 5 - | 8 - . 3' - 8 6 . | 9 8 6 4 - 6 . 4# | 5 - - - . . . ."),
        new("44116255",
            "8 - . 6 8 9 - 8 | 6 - - 4 - - . . | 3' - . 8 9# 3' - 8 | 5 - - 3 - - . . | " +
            "6 7 8 3' - 8 6 . | 9 - . 6 - 8 9 . | 7 . 9 . 7 6 5 . | 4 2 . 5 - - . .")).ToClip("Hotel");

    /// <summary>
    /// The second section ends on digit 3, and its last notes, 7 6 5, run down to the 5 on which
    /// the first begins.
    /// </summary>
    public static readonly SoundClip Studio = new Score(A, Minor, 128, Disco, new(Chip, Brass, Organ, Chip),
        new("14731467",
            "5 . 5 8 . 7 5 . | 4 . 4 6 . 8 6 . | 7 . 7 9 . 7 4 . | 5 - 3 - . 3 4 5 | " +
            "8 . 8 3' . 9 8 . | 6 . 4 6 . 8 - . | 8 - 6 - 3 - 6 - | 7 - - . 4 5 7 ."),
        new("67316773",
            "3' - - 8 - - 6 8 | 9 - - 7 - - 4 7 | 3' - 5' - 3' - 7 - | 8 - - - . 5 7 8 | " +
            "3' - - 8 - - 6 8 | 4' - - 9 - - 7 9 | 4' . 4' . 3' - 9 - | 3' - - - . 7 6 5")).ToClip("Studio");

    /// <summary>The tune of an environment's family.</summary>
    public static SoundClip For(EnvironmentType environment) => environment switch
    {
        EnvironmentType.StreetsDay or EnvironmentType.StreetsNight => Streets,
        EnvironmentType.Park => Park,
        EnvironmentType.RooftopsDay or EnvironmentType.RooftopsNight => Rooftops,
        EnvironmentType.Mansion => Mansion,
        EnvironmentType.Museum => Museum,
        EnvironmentType.FrozenCity => Frozen,
        >= EnvironmentType.TVStudio => Studio,
        >= EnvironmentType.Hotel => Hotel,
        _ => School,
    };
}
