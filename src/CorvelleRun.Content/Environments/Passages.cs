using static CorvelleRun.Content.PiecePlan;

namespace CorvelleRun.Content;

/// <summary>The pieces that lead from one environment into another. They carry no obstacles.</summary>
public static partial class Passages
{
    const int BlocksToDoor = 2, BlocksAfterDoor = 2;

    /// <summary>
    /// A way through a front, which stands at z = 0 of its scenery and must be tall and wide enough to hide what is behind it.
    /// </summary>
    public static PiecePlan Doorway(string name, PiecePlan before, Scenery front, PiecePlan after) =>
        Joined(name, before, after, BlocksAfterDoor) with
        {
            Fittings = (piece, paints) => piece.Holding(
                front.Build(paints).At(0, 0, BlocksToDoor * Scenery.Length).Holding(
                    Peek(DoorPeekCameraType.Left, -1), Peek(DoorPeekCameraType.Center, 0), Peek(DoorPeekCameraType.Right, 1))),
        };

    static PiecePlan Joined(string name, PiecePlan before, PiecePlan after, int blocksAfter) =>
        new(name, [.. before.Blocks[..BlocksToDoor], .. after.Blocks[..blocksAfter]])
        {
            Maps = MapSet.None,
            BlockCount = BlocksToDoor + blocksAfter
        };

    static Node Peek(DoorPeekCameraType type, int lane) =>
        Trigger($"Peek {type}", new(lane * Scenery.Lane, 15, -6), new(Scenery.Lane - 2, 30, 4))
            .With(new DoorCameraTrigger { peekType = type });
}
