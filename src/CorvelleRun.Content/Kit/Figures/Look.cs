namespace CorvelleRun.Content;

/// <summary>Lid: how far the eyes are closed. Frown: the slant of lids and brows. Mouth: how far it is open. Smirk: its tilt.</summary>
public readonly record struct Mood(float Lid, float Frown, float Mouth, float Smirk);

[Flags]
public enum Marks { None = 0, Freckles = 1, Lashes = 2, Mole = 4, Plaster = 8, BuckTeeth = 16, BushyBrows = 32 }

/// <summary>What stays the same whatever somebody wears. Colours are 0xRRGGBB, and sizes are factors of the ordinary.</summary>
public sealed record Person(int Skin, int Locks, int Streak, int Eyes, Mood Mood, Marks Marks, Action<Tailor> Hair)
{
    public float Girth { get; init; } = 1;
    public float Stature { get; init; } = 1;
    public float Cheeks { get; init; } = 1;
    public float EyeSize { get; init; } = 1;
    public float Nose { get; init; } = 1;
}

/// <summary>The colours of an outfit, as 0xRRGGBB. Cloth is for capes, hats and skirts; the accent for their tips and details.</summary>
public sealed record Dyes(int Suit, int Legs, int Bib, int Trim, int Boots, int Cloth, int Accent);

/// <summary>How an outfit differs from a hero's suit with gauntlets and high boots.</summary>
[Flags]
public enum Cut { Heroic = 0, BareHands = 1, Shoes = 2, ShortSleeves = 4, Shorts = 8, Everyday = BareHands | Shoes }

/// <summary>Everything that tells one figure from another.</summary>
public sealed record Look(Person Person, Cut Cut, Dyes Dyes, Action<Tailor> Wear)
{
    /// <summary>The sign on a hero's chest.</summary>
    public Emblem? Emblem { get; init; }
}

/// <summary>Names one of an outfit's <see cref="Dyes"/>.</summary>
public enum Dye { Suit, Legs, Bib, Trim, Boots, Cloth, Accent }
