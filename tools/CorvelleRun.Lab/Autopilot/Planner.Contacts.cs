using System.Runtime.InteropServices;

namespace CorvelleRun.Lab;

// What befalls an imagined runner in one step, and what that is worth.
sealed partial class Planner
{
    /// <summary>A death costs more the sooner it comes: a far one may yet be avoided, as when a door opens.</summary>
    const float DeathCost = 10000, DeathCostPerSecond = 2000;

    // A near miss costs a little for each step, which keeps the swipes in the middle of their windows.
    const float ComfortStrides = 3.5f, ComfortAcross = 1.6f, ComfortUp = 0.6f, NearMissCost = 7;

    // A hair's breadth costs more than any prize is worth, since the real runner is never quite where its ghost is.
    const float HairStrides = 1.5f, HairAcross = 0.9f, HairUp = 0.25f, HairCost = 250;

    const float Foot = 0.5f, Skin = 0.08f, Kerb = 0.7f;
    const float StandingBottom = 0.45f, StandingTop = 6.45f, SlidingTop = 1.55f, HeadRoom = 3.5f;
    const float SlabThickness = 2.5f;
    const float PickupReach = 0.3f;

    /// <summary>A stumble is only planned this many strides past an obstacle's front, well clear of its deadly corner.</summary>
    const float StumbleStrides = 5;

    /// <summary>A swipe that comes a moment before the landing is lost, so none is planned this soon after.</summary>
    const float LandingSeconds = 0.04f;

    /// <summary>
    /// Each step in a lane marked for a shot costs this much: the whole of a mark's time there costs about as much as a death two
    /// seconds away, and a few steps on the way out of it far less.
    /// </summary>
    const float WarnedCost = 200;

    const float CornerDepth = 18;
    const float ShieldReserve = 0.3f;

    void Advance(ref Ghost ghost, int tick, int step)
    {
        var level = CollectionsMarshal.AsSpan(touching[step]);
        float seconds = (tick * StepsPerTick + step + 1) * StepSeconds, z = startZ + speed * seconds, before = ghost.Y;
        ghost.Move(StepSeconds, feel);
        ghost.WallBeside = 0;
        MeetFloors(ref ghost, level, z, before, seconds);
        foreach (ref readonly var seen in level)
        {
            switch (seen.Kind)
            {
                case Sight.Obstacle or Sight.Breakable when ghost.HasClearedWay: break;
                case Sight.Obstacle or Sight.Breakable or Sight.Deadly: MeetDanger(ref ghost, seen, z, seconds); break;
                case Sight.Warned when IsLevelWith(seen, z, 0) && IsAcross(ghost, seen.Bounds, ComfortAcross, 0): ghost.Score -= WarnedCost; break;
                case Sight.Coin or Sight.Prize: ghost.Score += Collects(ghost, seen) ? seen.Value : 0; break;
                case Sight.Pad when IsLevelWith(seen, z, 0) && IsAcross(ghost, seen.Bounds, 0, 0): MeetPad(ref ghost, seen); break;
                case not Sight.Floor when IsLevelWith(seen, z, 0) && IsAcross(ghost, seen.Bounds, 0, 0): MeetZone(ref ghost, seen); break;
            }
        }
        ghost.IsWallSpent &= ghost.WallBeside != 0;
        if (ghost.Wall != ghost.WallBeside) ghost.Wall = 0;
        if (ghost.Wall != 0) ghost.Score += wishes.Wallrun * StepSeconds;
    }

    void MeetFloors(ref Ghost ghost, ReadOnlySpan<Sighting> level, float z, float before, float seconds)
    {
        float support = float.MinValue;
        foreach (ref readonly var floor in level)
        {
            if (floor.Kind != Sight.Floor || ghost.X < floor.Bounds.Min.X - Foot || ghost.X > floor.Bounds.Max.X + Foot) continue;
            if (z < floor.Bounds.Min.Z - Foot || z > floor.Bounds.Max.Z + Foot) continue;
            float top = floor.FloorAt(z) + Skin, bottom = floor.Value == 0 ? floor.Bounds.Min.Y : top - SlabThickness;
            if (top > before + feel.StepHeight)
            {
                if (bottom < ghost.Y + HeadRoom) Die(ref ghost, seconds);
                continue;
            }
            support = MathF.Max(support, top);

            // Scrambling onto an edge, from the air or from beside a ramp, works, but only just.
            float rise = MathF.Abs(floor.Value) * speed * StepSeconds + (ghost.IsOnFloor ? Kerb : Skin);
            if (top > before + rise) ghost.Score -= HairCost;
        }

        bool wasOnFloor = ghost.IsOnFloor;
        ghost.IsOnFloor = ghost.Y <= support && ghost.VerticalSpeed <= 0;
        ghost.Y = MathF.Max(ghost.Y, support);
        if (ghost.IsOnFloor && ghost.IsJumping)
            ghost.GroundedFor = MathF.Max(ghost.GroundedFor, LandingSeconds * (ghost.IsSlideLocked ? 2 : 1));
        if (ghost.IsOnFloor) (ghost.VerticalSpeed, ghost.IsJumping, ghost.IsSlideLocked) = (0, false, false);
        else if (ghost.Y < -1) Die(ref ghost, seconds);

        // Taking off or landing at the very edge of a gap or a roof is a near miss too, and landing a hair's breadth past its edge is
        // as good as missing it.
        float lookAside = speed * StepSeconds * ComfortStrides * doubt, hairAside = speed * StepSeconds * HairStrides * doubt;
        if (ghost.IsOnFloor && (!HasFloor(ghost, level, z + lookAside) || (!wasOnFloor && !HasFloor(ghost, level, z - lookAside))))
            ghost.Score -= NearMissCost;
        if (ghost.IsOnFloor && !wasOnFloor && !HasFloor(ghost, level, z - hairAside)) ghost.Score -= HairCost;
    }

    /// <summary>Whether a floor as high as the one under the runner reaches there: the road beneath a roof is no roof.</summary>
    bool HasFloor(in Ghost ghost, ReadOnlySpan<Sighting> level, float z)
    {
        foreach (ref readonly var floor in level)
            if (floor is { Kind: Sight.Floor, Bounds: var box } && box.Contains(new(ghost.X, box.Max.Y, z))
                && MathF.Abs(floor.FloorAt(z) + Skin - ghost.Y) < feel.StepHeight) return true;
        return false;
    }

    void MeetDanger(ref Ghost ghost, in Sighting danger, float z, float seconds)
    {
        float stride = StrideOf(danger);
        if (danger.Counts && ghost.LastCounted != danger.Id && IsLevelWith(danger, z, stride / 2)) CountPassing(ref ghost, danger);
        // A runner thrown back off the side of a block is past harm from what it runs beside, but not from what it runs into.
        bool isAlongside = z - Controller.BodyRadius > danger.Bounds.Min.Z + stride;
        if ((ghost.IsBouncing && isAlongside) || !IsAcross(ghost, danger.Bounds, ComfortAcross, ComfortUp * doubt)) return;

        bool isToward = ghost.X != ghost.LaneX && ghost.LaneX > ghost.X == danger.Bounds.Center.X > ghost.X;
        bool isBeside = isToward && danger.Kind != Sight.Deadly && z > danger.Bounds.Min.Z + stride * StumbleStrides;
        bool isShielded = wishes.ShieldCrash > 0 && danger.Kind == Sight.Obstacle && seconds + ShieldReserve < feel.ShieldSeconds;

        // Near the obstacle's end a lane change might just as well succeed, or be thrown back slowly.
        var box = danger.Bounds;
        bool isWellAlong = z + 2 * stride < MathF.Min(box.Max.Z, MathF.Max(box.Min.Z + CornerDepth, box.Max.Z - CornerDepth));
        if (!IsLevelWith(danger, z, stride / 2) || !IsAcross(ghost, danger.Bounds, 0, 0))
        {
            bool isByAHair = IsLevelWith(danger, z, MathF.Max(stride * HairStrides * doubt, stride / StepSeconds * spread))
                && IsAcross(ghost, danger.Bounds, HairAcross, HairUp * doubt);
            // Brushing the side of an obstacle is nothing to fear when a bounce off it is wished for, but its end still is.
            if (isShielded || (isBeside && isWellAlong && wishes.SideStumble > 0)) return;
            ghost.Score -= isByAHair && danger.Kind != Sight.Breakable ? HairCost : NearMissCost;
        }
        else if (isBeside)
        {
            bool isSure = ghost.Y + feel.StepHeight < box.Max.Y && isWellAlong;
            ghost.Score += isSure && wishes.SideStumble > 0 ? wishes.SideStumble : -MathF.Max(2 * HairCost, -wishes.SideStumble);
            (ghost.Lane, ghost.IsBouncing, ghost.IsThrownBack, ghost.Rest) =
                (ghost.Lane - Math.Sign(ghost.LaneX - ghost.X), true, !isSure, gapTicks);
        }
        else if (danger.Kind == Sight.Breakable)
        {
            if (ghost.LastCounted != -danger.Id) ghost.Score += wishes.Breaking;
            ghost.LastCounted = -danger.Id;
        }
        else if (isShielded && ghost.X == ghost.LaneX)
            (ghost.Score, ghost.HasClearedWay) = (ghost.Score + wishes.ShieldCrash - seconds * NearMissCost, true);
        else Die(ref ghost, seconds);
    }

    void CountPassing(ref Ghost ghost, in Sighting obstacle)
    {
        if (ghost.X < obstacle.Bounds.Min.X || ghost.X > obstacle.Bounds.Max.X || ghost.LastCounted == -obstacle.Id) return;
        bool isOver = ghost.IsJumping && obstacle.Bounds.Max.Y < ghost.Y + StandingBottom && obstacle.Bounds.Max.Y > ghost.Y - 11;
        bool isUnder = ghost.IsSliding && obstacle.Bounds.Min.Y > ghost.Y + SlidingTop && obstacle.Bounds.Min.Y < ghost.Y + 8;
        if (!isOver && !isUnder) return;
        ghost.Score += isOver ? wishes.JumpOver : wishes.SlideUnder;
        ghost.LastCounted = obstacle.Id;
    }

    /// <summary>
    /// A pad throws a runner who touches its spring. By the picture, that is sure only of a runner whose middle crosses it: one that
    /// only brushes its side, on its way to another lane, may be thrown or not, which no one counts on.
    /// </summary>
    void MeetPad(ref Ghost ghost, in Sighting pad)
    {
        if (ghost.LastPad == pad.Id) return;
        if (byThePicture && (ghost.X < pad.Bounds.Min.X || ghost.X > pad.Bounds.Max.X))
        {
            ghost.Score -= HairCost;
            return;
        }
        // A tucked body may skim over it.
        if (!ghost.IsOnFloor) ghost.Score -= 2 * HairCost;
        ghost.Launch(MathF.Sqrt(2 * pad.Value * feel.Gravity));
        (ghost.LastPad, ghost.IsSlideLocked) = (pad.Id, pad.Counts);
    }

    void MeetZone(ref Ghost ghost, in Sighting zone)
    {
        switch (zone.Kind)
        {
            case Sight.Wall: ghost.WallBeside = (int)zone.Value; break;
            case Sight.LaneLock or Sight.LaneRelease: ghost.AreLanesLocked = zone.Kind == Sight.LaneLock; break;
            case Sight.Grounding: ghost.GroundedFor = zone.Value; break;
        }
    }

    bool Collects(in Ghost ghost, in Sighting pickup)
    {
        if (!ghost.IsJumping || ghost.IsSliding || ghost.Wall != 0) return IsAcross(ghost, pickup.Bounds, -PickupReach, -PickupReach);
        var tucked = new Vector3(ghost.X, ghost.Y + Controller.TuckedCentre, pickup.Bounds.Center.Z);
        return pickup.Bounds.Grown(PickupReach).Contains(tucked);
    }

    /// <summary>
    /// Whether the body meets a box across the track and in height. In a jump it is taken to stand, as it does in a vault.
    /// </summary>
    bool IsAcross(in Ghost ghost, in Bounds box, float spareAcross, float spareUp)
    {
        float x = ghost.X + ghost.Wall * feel.WallOffset, half = Controller.BodyRadius + spareAcross;
        var (bottom, top) = ghost.IsSliding ? (0, SlidingTop) : (StandingBottom, StandingTop);
        return x + half > box.Min.X
            && x - half < box.Max.X && ghost.Y + top + spareUp > box.Min.Y && ghost.Y + bottom - spareUp < box.Max.Y;
    }

    static bool IsLevelWith(in Sighting seen, float z, float spare) =>
        z + Controller.BodyRadius + spare >= seen.Bounds.Min.Z && z - Controller.BodyRadius - spare <= seen.Bounds.Max.Z;

    static void Die(ref Ghost ghost, float seconds)
    {
        if (!ghost.IsDead) ghost.Score -= DeathCost - seconds * DeathCostPerSecond;
        ghost.IsDead = true;
    }
}
