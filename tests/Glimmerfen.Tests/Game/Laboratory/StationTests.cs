/*
 * Walks between the laboratory's stations and checks that shelf, creature, camera and buttons
 * agree with the station reached, including when presses arrive in the middle of a movement.
 * Technician.GoTo and Settle wait until a move is over, whereas Tap, Click and Step act during it,
 * and the tests mix the two to hit awkward moments. OnShelf gives the names on display and is
 * compared with the catalogue. The two camera helpers at the end project the creature's parts onto
 * the screen and reject a point that is covered or outside it.
 */
using static Glimmerfen.Tests.LaboratoryVisit;

namespace Glimmerfen.Tests;

public sealed class StationTests
{
    /// <summary>
    /// The last station is not repeated at the turn: A, B, C would give A, B, C, B, A. Stations are
    /// thus entered from both sides.
    /// </summary>
    private static readonly Station[] ThereAndBack =
        [.. Enum.GetValues<Station>(), .. Enum.GetValues<Station>().Reverse().Skip(1)];

    [Theory]
    [ClassData(typeof(EveryCreature))]
    public void Every_station_shows_its_own_shelf_and_the_whole_creature_at_every_width(string creature)
    {
        using var visit = new LaboratoryVisit(creature);
        foreach (var station in ThereAndBack)
        {
            visit.Technician.GoTo(station);
            var stock = visit.Catalogue.OnSale.Where(item => Technician.StationOf(item) == station).Select(item => item.Name);
            Assert.Equal(station == Station.Upgrades ? 0 : 3, OnShelf.Count());
            // Subtracting the station's own stock leaves the tiles that belong to another station,
            // and there must be none.
            Assert.Empty(OnShelf.Except(stock));

            AssertWholeCreatureShows(visit.Play);
        }
    }

    [Theory]
    [InlineData("Whirl")]
    [InlineData("Lens Titan")]
    public void A_full_set_of_weapons_stays_clear_of_the_shelves_and_the_top_bar(string creature)
    {
        using var visit = new LaboratoryVisit(creature);
        visit.Technician.Fit(visit.Catalogue.Weapons.TakeLast((int)Build.MaxWeapons));
        // The comparison relies on the order in which Station declares its values, which is also
        // the order of the walk.
        foreach (var station in Enum.GetValues<Station>().Where(station => station >= Station.Weapons))
        {
            visit.Technician.GoTo(station);
            AssertWholeCreatureShows(visit.Play);
        }
    }

    [Theory]
    [InlineData(Regular)]
    [InlineData(Big)]
    public void Fast_taps_leave_the_station_its_shelf_and_the_creatures_spot_in_step(string creature)
    {
        using var visit = new LaboratoryVisit(creature);
        // The fixed seed repeats the same taps in each run, so a failure can be reproduced.
        var (laboratory, chance) = (Technician.Laboratory, new Chance(seed: 5));
        for (var flurry = 0; flurry < 12; flurry++)
        {
            for (var tap = 0; tap < 25; tap++)
            {
                // Right at the last station would begin the exit to the level, so there the tap is
                // always Left. Elsewhere Right is the likelier one, which keeps the walk moving
                // along the stations.
                visit.Play.Tap(Technician.At == Station.Other || chance.Int(0, 5) < 2 ? Key.Left : Key.Right);
                // Uneven gaps make the taps fall at different moments of a movement.
                visit.Play.Step(chance.Int(1, 9));
            }

            visit.Technician.Settle();
            // The stations up to Capsules share one spot, so an arm compares by order and not by
            // equality.
            var spot = Technician.At switch
            {
                <= Station.Capsules => laboratory.LabCapsuleModPos,
                Station.Weapons => laboratory.LabWeaponModePos,
                _ => laboratory.LabArmorModePos,
            };
            Assert.Equal(spot.X, Build.Transform.Position.X, tolerance: 0.01f);
            Assert.Equal(Technician.At == Station.Upgrades ? 0 : 3, OnShelf.Count());
            Assert.Equal(Technician.At == Station.Upgrades, Playthrough.Reachable("UpgradeDamage") is not null);
        }
    }

    [Theory]
    [InlineData(Regular)]
    [InlineData(Big)]
    public void Coming_straight_back_to_the_upgrades_brings_their_buttons_back_for_good(string creature)
    {
        using var visit = new LaboratoryVisit(creature);
        visit.Technician.GoTo(Station.Upgrades);

        // Back at the first moment the arrow answers, before the buttons that slid out have been put away.
        visit.Play.Tap(Key.Right);
        // Left is tapped at each check, and taps that come too early are ignored, so the return
        // starts as soon as the arrow answers.
        visit.Play.Until(() =>
        {
            visit.Play.Tap(Key.Left);
            return Technician.At == Station.Upgrades;
        });
        visit.Technician.Settle();
        // Leaves time for a hiding that was scheduled on the way out and might still strike the
        // buttons that came back.
        visit.Play.Wait(1);

        Assert.Contains("UPGRADES", visit.Play.Texts);
        Assert.All(["UpgradeDamage", "UpgradeHealth"], button => Assert.NotNull(Playthrough.Reachable(button)));

        // The panel behind them leaves faster than any station comes back, so it is asked directly.
        var panel = Scene.Find<UpgradePanelAnim>()!;
        panel.SetActivePanel(false);
        visit.Play.Wait(0.1f);
        panel.SetActivePanel(true);
        visit.Play.Wait(0.5f);
        Assert.True(panel.Animator.Entity.IsActive);
    }

    [Theory]
    [InlineData(Regular, false)]
    [InlineData(Regular, true)]
    [InlineData(Big, true)]
    public void The_menu_button_leads_back_until_the_exit_has_begun(string creature, bool isLeaving)
    {
        using var visit = new LaboratoryVisit(creature);
        // Other is the last station, so a Right from here begins the exit.
        visit.Technician.GoTo(Station.Other);
        if (isLeaving)
        {
            visit.Play.Tap(Key.Right);
        }

        // Emptied so that the laboratory's own loading is not counted among the scenes loaded
        // after Escape.
        visit.Play.LogLines.Clear();
        visit.Play.Tap(Key.Escape);
        visit.Play.Wait(4);

        // Exactly one scene may load: the menu, or the one the exit was already heading for. Two
        // would mean that both requests were carried out.
        Assert.Single(visit.Play.LogLines, line => line.StartsWith("Scene loaded", StringComparison.Ordinal));
        Assert.Equal(!isLeaving, visit.Play.SceneName == SceneNames.Menu);
    }

    [Fact]
    public void A_carousel_goes_round_both_ways_and_keeps_its_place_when_it_is_put_away_in_mid_step()
    {
        using var visit = new LaboratoryVisit(owned: catalogue => catalogue.Weapons.Skip(1).Take(4));
        var names = visit.Catalogue.Weapons.Select(weapon => weapon.Name).ToArray();
        visit.Technician.GoTo(Station.Weapons);

        // The shelf starts at weapons 1, 2, 3 of the four owned. One step back wraps round to 4,
        // 1, 2, and two steps forward from there give 2, 3, 4.
        visit.Technician.Page(forward: false);
        Assert.Equal([names[4], names[1], names[2]], OnShelf);

        visit.Technician.Page();
        visit.Technician.Page();
        Assert.Equal([names[2], names[3], names[4]], OnShelf);

        // A second press in the middle of a step is dropped, sound and all.
        var sounds = visit.Play.Heard("gun_skip");
        visit.Play.Click("ShelfBack");
        visit.Play.Click("ShelfBack");
        visit.Play.Wait(0.35f);
        Assert.Equal([names[1], names[2], names[3]], OnShelf);
        Assert.Equal(sounds + 1, visit.Play.Heard("gun_skip"));
        visit.Technician.Page();

        visit.Play.Tap(Key.Right);
        visit.Play.Step(6);
        // Called directly, since the shelf is being put away at this moment. The step must not
        // bring tiles back into view.
        Scene.Find<WeaponScrollController>()!.MoveRight();
        visit.Play.Wait(0.5f);
        Assert.All(Scene.FindAll<WeaponButton>(), tile => Assert.True(tile.IsHidden));

        visit.Technician.Settle();
        Assert.Contains("Nothing here yet", visit.Play.Texts);
        Assert.Null(Playthrough.Reachable("ShelfForward"));

        visit.Technician.GoTo(Station.Weapons);
        // The shelf stood at 2, 3, 4 before it was put away, and the step made meanwhile still
        // counts, so it returns one further on, at 3, 4, 1.
        Assert.Equal([names[3], names[4], names[1]], OnShelf);
    }

    [Fact]
    public void The_capsule_shelf_follows_its_table_however_often_the_table_reports()
    {
        using var visit = new LaboratoryVisit();
        visit.Technician.GoTo(Station.Capsules);

        // Reports the end of the table's movement once more than it really happened; a shelf
        // filled anew for each report would show more than three tiles.
        Scene.Find<EquipmentPlacer>()!.Shelves.CapsuleTableAnim.OnAnimationEnded();
        visit.Technician.Settle();

        Assert.Equal(3, OnShelf.Count());
    }

    [Theory]
    [InlineData(Regular, 0.75f)]
    [InlineData(Big, 3.55f)]
    public void A_drag_across_the_creature_turns_it_and_never_the_camera_even_during_the_intro(string creature, float arrival)
    {
        using var visit = new LaboratoryVisit(creature);
        visit.Play.Wait(arrival);
        DragAcrossCreature(visit.Play, 90);
        visit.Technician.GoTo(Station.Weapons);
        DragAcrossCreature(visit.Play, -30);
        visit.Play.Drag(new(300, 800), new(400, 800));

        // The creature starts at 180 degrees and turns one degree per pixel: 180 + 90 - 30 = 240.
        // The third drag passes beside it and must add nothing.
        Assert.Equal(180 + 90 - 30, Build.Transform.EulerAngles.Y, tolerance: 0.1f);
        // The camera's forward direction stays within about 11 degrees of straight ahead.
        Assert.True(Camera.Main!.Transform.Forward.Z > 0.98f);
    }

    private static void DragAcrossCreature(Playthrough play, float pixels)
    {
        // The grip is worked out from where the creature stands now, because it moves with the
        // stations. A target that cannot be projected onto the screen makes this throw.
        var grip = Camera.Main!.ToScreen(Build.CameraTarget.Position)!.Value;
        play.Drag(grip, grip + new Vector2(pixels, 0), frames: 3);
    }

    private static void AssertWholeCreatureShows(Playthrough play)
    {
        var topBar = Scene.FindAll<Box>().Where(box => box.IsRunning && box.Entity.Name is "ChipBalance" or "Level").ToList();
        // Both extremes are tried, and the display is left at the widest, so a following check
        // starts from that width.
        foreach (var width in (int[])[Display.NarrowestWidth, Display.WidestWidth])
        {
            Display.Current.Width = width;
            // Gives the view time to adapt to the new width before the points are projected.
            play.Wait(0.7f);
            // A point without a place on the screen counts as not visible, so a creature part
            // behind the camera fails the check too.
            Assert.DoesNotContain(CreatureOnScreen(), point => point is not { } seen || !IsInPlainView(seen));
        }

        // A point must lie on the display, under no box of the interface and outside the top bar,
        // whose areas are tested separately from BoxAt.
        bool IsInPlainView(Vector2 point) => new Area(Vector2.Zero, Display.Current.Size).Contains(point)
            && World.Current.Ui.BoxAt(point) is null
            && !topBar.Exists(box => box.ScreenArea.Contains(point));
    }

    /// <summary>A sample of the points of the creature's rigid parts.</summary>
    private static IEnumerable<Vector2?> CreatureOnScreen() =>
        from renderer in Build.Entity.AllBelow<MeshRenderer>()
        where renderer is { IsRunning: true, IsActor: true, Joints: [] }
        from surface in renderer.Surfaces
        from corners in surface.Mesh.Vertices.Chunk(40)
        select Camera.Main!.ToScreen(renderer.Transform.ToWorld(corners[0].Position));
}
