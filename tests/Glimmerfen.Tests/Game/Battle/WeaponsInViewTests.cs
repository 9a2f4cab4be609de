namespace Glimmerfen.Tests;

public sealed class WeaponsInViewTests
{
    private const int Places = 6;
    private const float Watched = 9;

    /// <summary>From the alert until the blow, past the moment in which the arm swings up.</summary>
    private const float RaisingSeconds = 0.2f;

    private static readonly int[] Widths = [Display.NarrowestWidth, 1920, 2520];

    private static readonly List<string> Breeds = [.. Creatures.Breeds.Select(breed => breed.Name.English)];

    /// <summary>Each creature in 4:3, 16:9 and 21:9 windows; between them, every enemy and each weapon in many places.</summary>
    public static TheoryData<string, int, string> Cases()
    {
        TheoryData<string, int, string> cases = [];
        for (var i = 0; i < Breeds.Count * Widths.Length; i++)
        {
            cases.Add(Breeds[i / Widths.Length], Widths[i % Widths.Length], Roster.All[i % Roster.All.Count].Name);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Six_weapons_at_rest_and_striking_stay_in_the_picture_off_the_buttons_and_clear_of_every_wind_up(
        string creature, int width, string enemy)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.All.Single(kind => kind.Name == enemy))), start =>
        {
            start.Adopt(creature);
            Display.Current.Width = width;
            var weapons = start.Content.Catalogue.Weapons.Skip(1).ToList();
            var first = Breeds.IndexOf(creature) * Places;
            Showroom.Fit([.. Enumerable.Range(first, Places).Select(index => weapons[index % weapons.Count])]);
        });
        play.Until(() => Duellist.IsInDuel);
        var foe = StagedLevel.Enemy;
        foe.GetHealthHandler().SetHealth(StagedLevel.EndlessHealth);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        var (player, hud) = (StagedLevel.Player, StagedLevel.Player.GetInputHandler());
        var buttons = Running<Control>.All.Where(control => control.IsReachable && control.Transform.IsWithin(hud.Transform));
        var frame = new Area(Vector2.Zero, Display.Current.Size);
        (KickSide Side, float At)? alert = null;
        foe.AlertAttack += side => alert = (side, Time.Now);
        foe.OnAttack += _ => alert = null;
        foe.OnAbilityReady += () => alert = null;
        HashSet<string> faults = [];

        for (var (start, spell) = (Time.Now, 0); Time.Now < start + Watched; play.Step())
        {
            // Each weapon in turn attacks as soon as it may, so that some attacks overlap a wind-up and some do not.
            if (player.GetCombatHandler().CanCastSpell(player.WeaponObject[spell % Places]))
            {
                play.Tap(Key.Digit1 + (spell++ % Places));
            }

            // Only the first-person view holds the weapons in the picture's corners.
            if (BlorviBuild.Instance.Blorvist.HeadMeshRenderer[0].Enabled)
            {
                continue;
            }

            var windUp = alert is { } shown && Time.Now - shown.At > RaisingSeconds ? WindUp(foe, shown.Side) : [];
            foreach (var weapon in player.WeaponObject)
            {
                var place = Seen(weapon.Object);
                var name = $"{weapon.Equipment.Name} at place {weapon.PlacedAt}";
                if (place.Intersect(frame) != place)
                {
                    faults.Add($"{name} is cut by the frame");
                }

                var covered = buttons.Where(button => place.Overlaps(button.Entity.Get<Box>().ScreenArea));
                faults.UnionWith(covered.Select(button => $"{name} is under {button.Entity.Name}"));
                faults.UnionWith(windUp.Where(part => part.Area.Overlaps(place)).Select(part => $"{name} hides the {part.What}"));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The striking forearm and hand in the picture, and the warning sign over them.</summary>
    private static List<(string What, Area Area)> WindUp(EnemyCombatHandler foe, KickSide side)
    {
        // The enemy's right arm strikes at the left of the picture.
        string[] arms = side switch
        {
            KickSide.Left => ["ForearmR"],
            KickSide.Right => ["ForearmL"],
            _ => ["ForearmR", "ForearmL"],
        };
        var signs = Scene.FindAll<Image>().Where(image => image.Entity.Name == "Sign" && image.Entity.IsActive);
        return
        [
            .. arms.Select(arm => ("wind-up", Seen(foe.Entity.Part(arm)))),
            .. signs.Select(sign => ("warning sign", sign.Entity.Get<Box>().ScreenArea)),
        ];
    }

    /// <summary>The rectangle on the canvas that the models under an entity cover, as the battle camera sees them.</summary>
    private static Area Seen(Entity model)
    {
        var points = model.AllBelow<MeshRenderer>()
            .Where(renderer => renderer.IsRunning && renderer.Joints.Count == 0)
            .SelectMany(renderer => renderer.Surfaces.SelectMany(surface => surface.Mesh.Vertices)
                .Select(vertex => Camera.Main!.ToScreen(renderer.Transform.ToWorld(vertex.Position))))
            .OfType<Vector2>()
            .ToList();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
