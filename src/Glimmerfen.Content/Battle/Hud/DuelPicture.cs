using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glimmerfen.Content;

/// <summary>
/// Where the things of a duel that must keep clear of one another stand in the picture: the buttons, the creature with its
/// arms and weapons, and the warning signs. The signs, the damage numbers, the hints and the weapons all ask here, and the
/// creature is measured from coarse outlines once a frame at most, whoever asks first.
/// </summary>
public static class DuelPicture
{
    private static readonly List<MeshRenderer> Parts = [];
    private static readonly HashSet<MeshRenderer> WeaponParts = [];
    private static long _placingTicks;
    private static (Entity? Creature, int Arrangement) _partsOf;

    private static readonly List<Area> MeasuredButtons = [];
    private static readonly List<Area> MeasuredCreature = [];
    private static readonly List<Area> MeasuredWeapons = [];
    private static readonly List<Area> MeasuredAhead = [];
    private static (World? World, int Frame) _buttonsOf;
    private static (World? World, int Frame) _creatureOf;
    private static (World? World, int Frame) _aheadOf;
    private static (World? World, int Frame) _barsOf;
    private static (float? Left, float? Right) _bars;

    /// <summary>How long the signs, the damage numbers, the hints and the weapons have taken to find their places.</summary>
    public static TimeSpan Placing => Stopwatch.GetElapsedTime(0, _placingTicks);

    /// <summary>The whole picture.</summary>
    public static Area Frame => new(Vector2.Zero, Display.Current.Size);

    /// <summary>
    /// Every control that can be pressed now or is shown while locked, as the HUD is through the creature's own attack and
    /// a titan's strike button through its cooldown, and the parts of the HUD marked to be kept in view, such as the shield
    /// between the hold buttons. A control as large as the screen, which catches presses behind a hint or dims the screen,
    /// shows nothing.
    /// </summary>
    public static IReadOnlyList<Area> Buttons
    {
        get
        {
            if (IsStale(ref _buttonsOf))
            {
                MeasuredButtons.Clear();
                foreach (var control in Running<Control>.All)
                {
                    if (control.Entity.Find<Box>() is { } box && IsPart(box.ActualSize) && (control.IsReachable || IsLocked(control)))
                    {
                        MeasuredButtons.Add(box.ScreenArea);
                    }
                }

                foreach (var kept in Running<KeptInView>.All)
                {
                    if (kept.Entity.Get<Box>() is var box && IsPart(box.ActualSize))
                    {
                        MeasuredButtons.Add(box.ScreenArea);
                    }
                }
            }

            return MeasuredButtons;
        }
    }

    /// <summary>The pieces of the creature as the camera sees them: its body, its arms and the weapons they hold.</summary>
    public static IReadOnlyList<Area> Creature
    {
        get
        {
            Measure();
            return MeasuredCreature;
        }
    }

    /// <summary>The pieces of the fitted weapons alone, without the tentacles that hold them, as the camera sees them.</summary>
    public static IReadOnlyList<Area> Weapons
    {
        get
        {
            Measure();
            return MeasuredWeapons;
        }
    }

    /// <summary>
    /// Where the creature's pieces will yet pass while an attack carries it round the enemy: the pieces as they are seen now,
    /// moved along the rest of its way. Nothing while it stands its ground.
    /// </summary>
    public static IReadOnlyList<Area> CreatureAhead
    {
        get
        {
            if (IsStale(ref _aheadOf))
            {
                MeasureAhead();
            }

            return MeasuredAhead;
        }
    }

    /// <summary>Where the warning signs that are up stand, or are gliding to, at their fullest.</summary>
    public static IEnumerable<Area> Signs => SignPlacer.Shown;

    /// <summary>Where the sign of a side stands, or would stand at its usual place while none is up there.</summary>
    public static Area Sign(int side) => SignPlacer.On(side);

    /// <summary>How low the lowest sign stands, or one at its usual place would while none is up.</summary>
    public static float LowestSign => SignPlacer.Lowest ?? Sign(-1).Min.Y;

    /// <summary>
    /// How high something may reach up the left (-1) or right (1) half of the picture: below every bar of the HUD shown in
    /// that half, or to the picture's top.
    /// </summary>
    public static float BarsOn(float side)
    {
        if (IsStale(ref _barsOf))
        {
            _bars = (null, null);
        }

        return side switch
        {
            < 0 => _bars.Left ??= HudBar.Below(side),
            > 0 => _bars.Right ??= HudBar.Below(side),
            _ => HudBar.Below(side),
        };
    }

    /// <summary>Whether something of that size on the screen is a part of it, rather than something laid over all of it.</summary>
    public static bool IsPart(Vector2 size) => size.X < Display.Current.Width || size.Y < Display.Height;

    /// <summary>Whether a control is shown but cannot be pressed, it or a group above it being switched off.</summary>
    private static bool IsLocked(Control control)
    {
        if (control.IsUsable)
        {
            return false;
        }

        for (var above = control.Transform; above is not null; above = above.Parent)
        {
            if (above.Entity.Find<UiGroup>() is { Opacity: 0 })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether an area lies wholly in the picture.</summary>
    public static bool IsWhole(Area area) => Frame.Intersect(area) == area;

    /// <summary>How much of an area the creature covers, as a sum of the overlaps of its pieces.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float CreatureOver(Area area)
    {
        var covered = 0f;
        foreach (var piece in Creature)
        {
            if (piece.Overlaps(area))
            {
                var overlap = piece.Intersect(area).Size;
                covered += overlap.X * overlap.Y;
            }
        }

        return covered;
    }

    internal static void AddPlacing(long ticks) => _placingTicks += ticks;

    /// <summary>Counts the time until it is disposed as time spent placing.</summary>
    internal static PlacingTime Timed() => new(Stopwatch.GetTimestamp());

    /// <summary>Measures the creature and its weapons, once a frame at most.</summary>
    private static void Measure()
    {
        if (!IsStale(ref _creatureOf))
        {
            return;
        }

        MeasuredCreature.Clear();
        MeasuredWeapons.Clear();
        if (Camera.Main is not { } camera || !BlorviBuild.Instance.Exists())
        {
            return;
        }

        var view = new CameraView(camera);
        foreach (var part in CreatureParts(BlorviBuild.Instance.Entity))
        {
            var from = MeasuredCreature.Count;
            view.Outlines(part, MeasuredCreature);
            if (WeaponParts.Contains(part))
            {
                for (var piece = from; piece < MeasuredCreature.Count; piece++)
                {
                    MeasuredWeapons.Add(MeasuredCreature[piece]);
                }
            }
        }
    }

    /// <summary>Measures the creature's way round the enemy in a few steps, once a frame at most.</summary>
    private static void MeasureAhead()
    {
        const int Steps = 12;
        MeasuredAhead.Clear();
        if (Camera.Main is not { } camera || !BlorviBuild.Instance.Exists()
            || BlorviBuild.Instance.PlayerBehaviour.BlorviAbility is not AbilitySaw { IsCutting: true } saw)
        {
            return;
        }

        var view = new CameraView(camera);
        Vector2? now = null;
        foreach (var place in saw.WayAhead(Steps))
        {
            if (view.ToScreen(place) is not { } seen)
            {
                continue;
            }

            now ??= seen;
            var shift = seen - now.Value;
            foreach (var piece in Creature)
            {
                MeasuredAhead.Add(new(piece.Min + shift, piece.Max + shift));
            }
        }
    }

    /// <summary>
    /// The creature's meshes, and which of them are its weapons', gathered again only when its tree has changed since, as
    /// when a weapon is fitted.
    /// </summary>
    private static List<MeshRenderer> CreatureParts(Entity creature)
    {
        var now = (creature, creature.Transform.Arrangement);
        if (_partsOf != now)
        {
            _partsOf = now;
            Parts.Clear();
            creature.GatherBelow(Parts);
            WeaponParts.Clear();
            WeaponParts.UnionWith(Parts.Where(IsWeapon));
        }

        return Parts;
    }

    /// <summary>Whether a mesh is a fitted weapon's own, rather than the tentacle's that holds it.</summary>
    private static bool IsWeapon(MeshRenderer part)
    {
        for (var above = part.Transform; above is not null; above = above.Parent)
        {
            if (above.Entity.Name == WeaponArm.Name)
            {
                return false;
            }
        }

        return part.Entity.FindAbove<WeaponObject>() is not null;
    }

    private static bool IsStale(ref (World? World, int Frame) measured)
    {
        var now = (World.Current, Time.Frame);
        if (measured == now)
        {
            return false;
        }

        measured = now;
        return true;
    }
}

/// <summary>A stretch of time spent placing, which ends when it is disposed.</summary>
internal readonly ref struct PlacingTime(long began)
{
    public void Dispose() => DuelPicture.AddPlacing(Stopwatch.GetTimestamp() - began);
}
