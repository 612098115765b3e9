/*
 * Turns SVG files of the Data folder into shared sprites, and hands them out by property, by file
 * name or by path. The properties and Named only build a path; FromFile does the work, checking
 * that the file exists and keeping one sprite for each path in a static dictionary. AddTo offers
 * the same sprites to a catalogue under names that start with InlineSprites/, by way of Named, so
 * a text and a button that show one icon share one sprite. No set-up call is needed first, but the
 * data files must be reachable through DataFiles by the time a sprite is asked for.
 */
using System.Collections.Concurrent;

namespace CorvelleRun.Content;

/// <summary>The drawings of Data/Icons.</summary>
public static class Icons
{
    /// <summary>
    /// Keyed by the whole path, case included, and never emptied, so a sprite stays for the life of
    /// the program. Two threads that ask for a new path together may both build a sprite, but
    /// GetOrAdd stores one and returns that one to both. A path without a file throws before
    /// anything is stored, so a later request checks the folder again.
    /// </summary>
    static readonly ConcurrentDictionary<string, Sprite> loaded = new();

    /// <summary>
    /// These are lookups made at each read, not stored sprites, so a name without a matching file
    /// compiles and throws FileNotFoundException only when its property is read. Names of several
    /// words are hyphenated in the file: ChestSpecial asks for "chest-special", which becomes
    /// Icons/chest-special.svg.
    /// </summary>
    public static Sprite App => Named("app");
    public static Sprite Back => Named("back");
    public static Sprite Bell => Named("bell");
    public static Sprite Bin => Named("bin");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Boot => Named("boot");
    public static Sprite Boss => Named("boss");
    public static Sprite Butterfly => Named("butterfly");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Chest => Named("chest");
    public static Sprite ChestSpecial => Named("chest-special");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Cloud => Named("cloud");
    public static Sprite Coin => Named("coin");
    public static Sprite Crate => Named("crate");
    public static Sprite Crown => Named("crown");
    public static Sprite Document => Named("document");
    public static Sprite Done => Named("done");
    public static Sprite Down => Named("down");
    public static Sprite Endless => Named("endless");
    public static Sprite Flag => Named("flag");
    public static Sprite Gift => Named("gift");
    public static Sprite Hand => Named("hand");
    public static Sprite Heart => Named("heart");
    public static Sprite Help => Named("help");
    public static Sprite Home => Named("home");
    public static Sprite Hourglass => Named("hourglass");
    public static Sprite Info => Named("info");
    public static Sprite Jump => Named("jump");
    public static Sprite KeyDown => Named("key-down");
    public static Sprite KeyEscape => Named("key-escape");
    public static Sprite KeyLeft => Named("key-left");
    public static Sprite KeyRight => Named("key-right");
    public static Sprite KeySpace => Named("key-space");
    public static Sprite KeyUp => Named("key-up");
    public static Sprite Language => Named("language");
    public static Sprite Lock => Named("lock");
    public static Sprite Magnet => Named("magnet");
    public static Sprite Mail => Named("mail");
    public static Sprite Map => Named("map");
    public static Sprite Mask => Named("mask");
    public static Sprite Medal => Named("medal");
    public static Sprite Minus => Named("minus");
    public static Sprite Mouse => Named("mouse");
    public static Sprite Multiplier => Named("multiplier");
    public static Sprite Music => Named("music");
    public static Sprite Next => Named("next");
    public static Sprite Pause => Named("pause");
    public static Sprite Person => Named("person");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite PlusPlain => Named("plus-plain");
    public static Sprite Podium => Named("podium");
    public static Sprite Replay => Named("replay");
    public static Sprite Rewind => Named("rewind");
    public static Sprite Settings => Named("settings");
    public static Sprite Shield => Named("shield");
    public static Sprite Shop => Named("shop");
    public static Sprite Skip => Named("skip");
    public static Sprite Slide => Named("slide");
    public static Sprite Sound => Named("sound");
    public static Sprite SoundOff => Named("sound-off");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Sticker => Named("sticker");
    public static Sprite SwipeArrow => Named("swipe-arrow");
    public static Sprite Target => Named("target");
    public static Sprite Tick => Named("tick");
    public static Sprite TickTeal => Named("tick-teal");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Up => Named("up");
    public static Sprite Video => Named("video");
    public static Sprite Warning => Named("warning");
    public static Sprite Yoyo => Named("yoyo");

    /// <summary>An icon by its file's name.</summary>
    public static Sprite Named(string name) => FromFile($"Icons/{name}.svg");

    /// <summary>Any drawing of the Data folder. It is read when it is first shown.</summary>
    public static Sprite FromFile(string path) => loaded.GetOrAdd(path, static path => DataFiles.Has(path)
        ? new(new SvgTexture(() => DataFiles.Read(path)) { Name = Path.GetFileNameWithoutExtension(path) })
        : throw new FileNotFoundException($"There is no drawing \"{path}\"."));

    /// <summary>Offers the sprites that texts can show: each currency by its name, and each icon by its file's.</summary>
    public static void AddTo(Catalogue catalogue)
    {
        (string Name, string Icon)[] currencies =
            [("Corvelles", "coin"), ("Zeruzavuzur", "butterfly"), ("Stickers", "sticker"), ("MultiplierMagnets", "magnet")];
        // Pairs each file's name with itself, to match the shape of the currency pairs. The
        // extension is dropped here and Named puts .svg back, so a drawing has to be an .svg
        // directly in Icons to be found again.
        var files = DataFiles.Under("Icons").Select(path => Path.GetFileNameWithoutExtension(path)).Select(name => (name, name));
        // The lambda puts off the lookup until the catalogue runs it, so registering builds no
        // sprites. The coin gets two entries, InlineSprites/Corvelles and InlineSprites/coin, and
        // both lead to the one sprite of Icons/coin.svg.
        foreach (var (name, icon) in currencies.Concat(files)) catalogue.AddResource($"InlineSprites/{name}", () => Named(icon));
    }
}
