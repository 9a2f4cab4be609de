/*
 * Checks how the creature's rig shows its head, vat, hat and armour, and that its melee blows land
 * once per press. Two tests play a staged level against an enemy, while the other two spawn a
 * small creature in a studio and call its rig directly.
 */
namespace Glimmerfen.Tests;

public sealed class CreatureRigTests
{
    [Theory]
    [ClassData(typeof(EveryCreature))]
    public void Each_press_is_one_blow_and_the_body_is_never_shown_around_the_camera(string creature)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.BigLensWarden)), play => play.Adopt(creature));
        var rig = BlorviBuild.Instance.Blorvist;
        Watch(1);
        play.MeetSturdyEnemy();
        Watch(1.5f);
        // Collected from before the first press until after the strafing, so a doubled blow or one
        // dealt by moving would lengthen the list and fail the comparison.
        var hits = StagedLevel.HitsOn(StagedLevel.Enemy);

        for (var blow = 0; blow < 3; blow++)
        {
            play.Tap(Key.Space);
            Watch(0.85f);
        }

        play.Hold(Key.A);
        play.Hold(Key.D);
        Watch(1);
        Assert.True(rig.VatRenderer.IsRunning);
        play.Hold(Key.A, down: false);
        play.Hold(Key.D, down: false);
        Watch(1);

        Assert.Equal([20, 20, 20], hits);

        void Watch(float seconds)
        {
            // Runs on real time, so a change in the speed of game time does not alter how long the
            // view is watched.
            for (var until = Time.RealNow + seconds; Time.RealNow < until; play.Step())
            {
                var head = rig.HeadMeshRenderer[0];
                var middle = head.Transform.ToWorld(head.Surfaces[0].Mesh.Centre);
                // A hidden head may be as near the camera as it likes. Only a head that is being
                // drawn within one unit of it fails, and this is tested at every step.
                Assert.False(head.IsRunning && Vector3.Distance(middle, Camera.Main!.Transform.Position) < 1);
            }
        }
    }

    [Fact]
    public void The_first_capsule_colours_the_whole_vat_and_the_second_its_upper_layer()
    {
        using var play = new Playthrough(Showroom.InStudio(_ => { }));
        var build = play.Content.Creatures.Small[0].Spawn();
        var (first, second) = (play.Content.Catalogue.Capsules[0], play.Content.Catalogue.Capsules[1]);

        Assert.Equal([first.ParticlesColor, first.ParticlesColor], Pour(first));
        Assert.Equal([first.ParticlesColor, second.ParticlesColor], Pour(second));

        IEnumerable<Color> Pour(Capsule capsule)
        {
            // The capsule joins the active ones before the recolouring, which is given only a
            // colour. The returned query is lazy and reads the materials when it is compared, so
            // each result must be used before the next pour.
            build.ActiveCapsules.Add(capsule);
            build.Blorvist.ChangeVatColor(capsule.ParticlesColor);
            return build.Blorvist.VatRenderer.Surfaces.Select(surface => surface.Material.Color);
        }
    }

    [Theory]
    [InlineData("Six-Seven Cap", 1)]
    [InlineData("Horned Helm", 0)]
    public void Only_the_six_seven_cap_brings_its_music_into_a_level(string hat, int loops)
    {
        using var play = StagedLevel.Duel(Roster.LensWarden, start => start.Fit(hat));

        Assert.Equal(loops, play.Heard("SixSeven"));
    }

    [Fact]
    public void Hiding_the_armour_takes_off_only_the_head_piece()
    {
        using var play = new Playthrough(Showroom.InStudio(_ => { }));
        var build = play.Content.Creatures.Small[0].Spawn();
        // One piece of each type is worn, so the head piece is checked alongside pieces that must
        // stay on.
        var worn = build.Equipment.ArmorObjects.Skip(1).DistinctBy(piece => piece.TypeArmor).ToList();
        build.PlayerBehaviour.ArmorObjects = worn;

        build.Blorvist.SetArmorActive(true);
        Assert.All(worn, piece => Assert.True(piece.Object[0].IsActive));

        build.Blorvist.SetArmorActive(false);
        Assert.All(worn, piece => Assert.Equal(piece.TypeArmor != TypeArmor.Head, piece.Object[0].IsActive));
    }
}
