/*
 * Builds a panel of square lamps and two labels and hands them to a CollisionOverlay, which takes
 * its readings from the given player. The panel starts inactive, while the component sits on the
 * canvas around it.
 */
namespace CorvelleRun.Content;

/// <summary>The developers' overlay of the last collision: three flags, and a row or column of zones for each axis.</summary>
static class CollisionLamps
{
    const int SortOrder = 800;
    const float Lamp = 50, Pitch = 60;

    public static Node Build(PlayerScript player)
    {
        var overlay = new CollisionOverlay { player = player, lit = new(0, 1, 0), unlit = new(1, 0, 0) };
        Node[] flags = Three(10, 100, across: true);
        // Index order matters, as the array is flat: 0 to 2 are the row, 3 to 5 the column at 10,
        // 6 to 8 the column at 130, under the row's last lamp (10 + 2 * 60).
        Node[] zones = [.. Three(10, 200, across: true), .. Three(10, 290, across: false), .. Three(130, 290, across: false)];
        overlay.flags = [.. flags.Select(lamp => lamp.Require<Image>())];
        overlay.zones = [.. zones.Select(lamp => lamp.Require<Image>())];
        overlay.panel = Ui.Layer("Lamps", [
            .. flags,
            .. zones,
            Ui.Label(out overlay.lane, Lettering.Smallest).Pin(Align.TopLeft, 200, -100),
            Ui.Label(out overlay.lastLaneChange, Lettering.Smallest).Pin(Align.TopLeft, 380, -100),
        ]).Inactive();
        return Ui.Canvas("Collision overlay", SortOrder, overlay.panel).With(overlay);
    }

    static Node[] Three(float x, float y, bool across) => [.. Enumerable.Range(0, 3).Select(place =>
        Ui.Icon(null, Lamp).Pin(Align.TopLeft, across ? x + place * Pitch : x, across ? -y : -y - place * Pitch))];
}
