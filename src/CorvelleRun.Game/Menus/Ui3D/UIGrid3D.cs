/*
 * Places children row by row from their index, each time the node is enabled or ArrangeElements is
 * called. With an arch, each child is first set flat in its cell, then tweened to its height and
 * tilt.
 */
namespace CorvelleRun.Game;

/// <summary>Arranges its children in a grid when it is enabled, optionally fanned out along an arch.</summary>
public sealed class UIGrid3D : Component
{
    public enum Restriction { InfiniteRows, InfiniteColumns }

    /// <summary>The arch: a height and a tilt that vary from the first column to the last.</summary>
    public sealed record EmbelishementData(Curve CurveY, float StartAngle, float EndAngle) : IShared
    {
        public int StopEmbelishementIfFewerThan { get; init; } = 5;
        public float TweenDuration { get; init; } = 0.5f;
    }

    public float cellWidth = 2, cellHeight = 2, elevationIncrement;
    public Vector2 normalizedOffset;
    public Restriction restriction;
    public int rowColumnMax = 2;
    public EmbelishementData? embelishement;

    public void ArrangeElements()
    {
        int count = Node.Children.Count;
        if (rowColumnMax == 0 || count == 0) return;
        // Rounds up so that a part-filled line counts: 7 children with rowColumnMax 3 give (7 + 2)
        // / 3 = 3.
        int open = (count + rowColumnMax - 1) / rowColumnMax;
        var (columns, rows) = restriction == Restriction.InfiniteRows ? (rowColumnMax, open) : (open, rowColumnMax);
        // An offset of (-0.5, 0.5) centres the grid: 3 columns of width 2 stand at x -2, 0 and 2.
        var origin = normalizedOffset * new Vector2(cellWidth * (columns - 1), cellHeight * (rows - 1));
        for (int i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var place = new Vector3(origin.X + cellWidth * column, origin.Y - cellHeight * row, elevationIncrement * i);
            var child = Node.Children[i].At(place).Turned(0, 0, 0);
            if (embelishement is not { } arch || count < arch.StopEmbelishementIfFewerThan) continue;

            // A lone column takes the arch's middle, since 0f / 0 would give NaN.
            float share = columns == 1 ? 0.5f : (float)column / (columns - 1);
            // Tweens left from an earlier arrangement would compete with the new ones.
            child.CancelTweens();
            child.TweenLocalY(place.Y + arch.CurveY.At(share), arch.TweenDuration);
            child.TweenLocalRotation(new Vector3(0, 0, Maths.Lerp(arch.StartAngle, arch.EndAngle, share)), arch.TweenDuration);
        }
    }

    protected override void OnEnabled() => ArrangeElements();
}
