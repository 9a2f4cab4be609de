namespace Glimmerfen.Playtest;

/// <summary>
/// Every creature bare, fully fitted from the front and from behind, in each of its motions, and in the other three sets
/// of armour, so that every piece is seen on every creature.
/// </summary>
public sealed class CreaturesChapter : IChapter
{
    private const int PiecesPerSlot = 4;

    private static readonly Defence[] Defences =
        [Defence.RightDodge, Defence.RightDodge, Defence.Block, Defence.LeftDodge, Defence.LeftDodge];

    public string Name => "creatures";

    public void Play(Tour tour)
    {
        foreach (var (index, breed) in Creatures.Breeds.Index())
        {
            var play = tour.Start(Showroom.InStudio(_ => { }));
            var build = play.Content.Creatures.Items[index].Blorvi.Spawn(Vector3.Zero, Rotations.Yaw(-14));
            var name = $"{index + 1}-{breed.Design.GetType().Name}";
            play.Photograph($"{name}-bare", after: 0.5f);

            Fit(build, index, breed.MaxWeapons);
            play.Photograph($"{name}-fitted", after: 0.5f);
            build.Transform.Rotation = Rotations.Yaw(140);
            play.Step();
            play.Photograph($"{name}-back");
            build.Transform.Rotation = Rotations.Yaw(-14);
            for (var set = 1; set < PiecesPerSlot; set++)
            {
                Wear(build, index + set);
                play.Photograph($"{name}-armour-{set}", after: 0.2f);
            }

            ShowMotions(tour, breed.Design, name);
        }
    }

    /// <summary>Each creature shows other pieces, so that the chapter shows them all.</summary>
    private static void Fit(BlorviBuild build, int variety, int weapons)
    {
        var held = build.Equipment.WeaponObjects[1..];
        for (var place = 0; place < weapons; place++)
        {
            var weapon = held[((variety * 3) + place) % held.Count];
            weapon.Object.SetActive(true);
            weapon.PlaceWeapon(place);
        }

        Wear(build, variety);
    }

    /// <summary>Puts on one piece for each slot and takes off the rest.</summary>
    private static void Wear(BlorviBuild build, int variety)
    {
        foreach (var slot in build.Equipment.ArmorObjects.Skip(1).GroupBy(piece => piece.TypeArmor))
        {
            foreach (var (index, piece) in slot.Index())
            {
                piece.SetActive(index == variety % PiecesPerSlot);
            }
        }
    }

    /// <summary>Five copies in a row, each a little farther into the motion than the last.</summary>
    private static void ShowMotions(Tour tour, CreatureDesign design, string name)
    {
        (string Motion, string Parameter, float Seconds)[] motions =
        [
            ("run", PlayerFeedback.MovingBool, design.StrideSeconds / 5),
            ("attack", PlayerAnimationHandler.AttackBool, 0.15f),
            ("death", PlayerAnimationHandler.DeathTrigger, 0.25f),
            ("defence", PlayerAnimationHandler.BlockBool, 0.1f),
        ];
        foreach (var (motion, parameter, seconds) in motions)
        {
            List<Animator> copies = [];
            var play = tour.Start(Showroom.InStudio(stage => copies.AddRange(
                Enumerable.Range(-2, 5).Select(
                    place => design.AddProp(stage.Child("Copy", new(place * -3.7f, 0, -12), new(0, -35, 0)))))));
            copies.ForEach(copy => copy.SetBool(PlayerAnimationHandler.IsGameStarted, true));
            play.Wait(0.3f);
            foreach (var (index, copy) in copies.Index().Reverse())
            {
                copy.SetInt(PlayerAnimationHandler.DodgeIndexInt, (int)Defences[index]);
                copy.SetBool(parameter, true);
                play.Wait(seconds);
            }

            play.Photograph($"{name}-{motion}");
        }
    }
}
