namespace Glimmerfen.Tests;

public sealed class WeaponsInViewTests
{
    private const int Places = 6;
    private const float Watched = 9;
    private const string WeaponArmName = "Weapon arm";

    /// <summary>How long the weapons take to settle in their places once the camera is in the creature's eyes.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>From the alert until the blow, past the moment in which the arm swings up.</summary>
    private const float RaisingSeconds = 0.2f;

    /// <summary>
    /// One or two weapons, the usual kit, are held large, if a little less so in a 4:3 window, where the buttons take more
    /// of the picture's width; more may be smaller, but never small.
    /// </summary>
    private const float LargeShare = 0.18f;
    private const float NarrowLargeShare = 0.15f;
    private const float SmallestShare = 0.1f;
    private const int MostHeldLarge = 2;

    /// <summary>The width of a 16:9 window, from which on the large ones are measured as such.</summary>
    private const int WideWidth = 1920;

    /// <summary>
    /// 4:3, 16:9 and 21:9 with every count of weapons, and then 3:2 and 16:10, between which one or two are held as in a 4:3
    /// window or as in a 16:9 one.
    /// </summary>
    private static readonly (int[] Widths, int Most)[] Shapes =
        [([Display.NarrowestWidth, WideWidth, 2520], Places), ([1620, 1728], MostHeldLarge)];

    /// <summary>4:3 and 3:2, in which the second of two weapons is held up the left side of the picture.</summary>
    private static readonly int[] UpTheSideWidths = [Display.NarrowestWidth, 1620];

    private static readonly IEnumerable<int> Counts = Enumerable.Range(1, Places);

    private static readonly List<string> Breeds = [.. Creatures.Breeds.Select(breed => breed.Name.English)];

    /// <summary>
    /// From one to six weapons on each creature that can hold so many, in windows of shapes from 4:3 to 21:9; between
    /// them, every enemy and each weapon in many places.
    /// </summary>
    public static TheoryData<int, string, int, string> Cases()
    {
        TheoryData<int, string, int, string> cases = [];
        var runs =
            from shape in Shapes
            from count in Counts
            where count <= shape.Most
            from breed in Creatures.Breeds
            where count <= breed.MaxWeapons
            from width in shape.Widths
            select (count, breed.Name.English, width);
        foreach (var (index, (count, creature, width)) in runs.Index())
        {
            cases.Add(count, creature, width, Roster.All[index % Roster.All.Count].Name);
        }

        return cases;
    }

    /// <summary>
    /// Enemies that the rows above pair with other kits, whose wind-ups reach nearest the weapons up the sides in a 4:3
    /// window, and whose kits in a 21:9 one stack the tallest weapons up the right side.
    /// </summary>
    public static TheoryData<int, string, int, string> Pairings() => new()
    {
        { 3, "Whirl", Display.NarrowestWidth, "Big Horn Warden" },
        { 3, "Lens Titan", Display.NarrowestWidth, "Big Horn Warden" },
        { 3, "Lens Titan", Display.NarrowestWidth, "Lamp Titan" },
        { 3, "Lens Titan", 2520, "Big Horn Warden" },
        { 4, "Lens Titan", 2520, "Horn Titan" },
        { 4, "Lens Titan", 2520, "Lamp Titan" },
    };

    /// <summary>
    /// The jelly lash, whose stingers reach farthest out as they lash, alone on the left in windows that hold it up the
    /// picture's side, against every enemy.
    /// </summary>
    public static TheoryData<int, string> UpTheSideCases()
    {
        TheoryData<int, string> cases = [];
        foreach (var (width, enemy) in from width in UpTheSideWidths from kind in Roster.All select (width, kind.Name))
        {
            cases.Add(width, enemy);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    [MemberData(nameof(Pairings))]
    public void Weapons_at_rest_and_striking_stay_whole_large_and_apart_off_the_buttons_bars_and_shield_and_clear_of_every_wind_up(
        int count, string creature, int width, string enemy) => Assert.Empty(Faults(creature, width, enemy, start =>
    {
        var weapons = start.Content.Catalogue.Weapons.Skip(1).ToList();
        // Each case fits other weapons, and weapons that are not the first to be fitted may stand at any of the places
        // that the creature has.
        var first = (Breeds.IndexOf(creature) * Places) + width + count;
        var places = Creatures.Breeds.Single(breed => breed.Name.English == creature).MaxWeapons;
        Showroom.Fit(
            [.. Enumerable.Range(first, count).Select(index => weapons[index % weapons.Count])],
            firstPlace: first % (Math.Max(places, count) - count + 1));
    }));

    [Theory]
    [MemberData(nameof(UpTheSideCases))]
    public void A_weapon_held_up_the_left_side_lashes_clear_of_every_raised_fist(int width, string enemy) =>
        Assert.Empty(Faults("Sprout", width, enemy, start =>
            Showroom.Fit([start.Content.Catalogue.Weapons.Single(weapon => weapon.Name == "Jelly Lash")], firstPlace: 1)));

    /// <summary>What is wrong with the fitted weapons as the creature duels, at rest and as each attacks in turn.</summary>
    private static HashSet<string> Faults(string creature, int width, string enemy, Action<Playthrough> fit)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.All.Single(kind => kind.Name == enemy))), start =>
        {
            start.Adopt(creature);
            Display.Current.Width = width;
            fit(start);
        });
        // Made sturdy as soon as it is met, the enemy outlasts the lens titan's landing, which ends a junk crab before the
        // duel opens.
        play.MeetSturdyEnemy();
        play.Until(() => Duellist.IsInDuel);
        var foe = StagedLevel.Enemy;
        foe.GetHealthHandler().SetHealth(StagedLevel.EndlessHealth);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        var (player, hud) = (StagedLevel.Player, StagedLevel.Player.GetInputHandler());
        var buttons = Running<Control>.All.Where(control => control.IsReachable && control.Transform.IsWithin(hud.Transform));
        var frame = new Area(Vector2.Zero, Display.Current.Size);

        // The player's health and stamina, a titan's health across from them, and the shield between the hold buttons.
        (string What, Entity? Piece)[] marks =
        [
            ("health bar", hud.BarsObject.Part("Health bar")),
            ("stamina bar", hud.BarsObject.Part("Stamina bar")),
            ("enemy's health bar", foe.Entity.FindPart("Pinned bar")?.Part("Plate")),
            ("block shield", hud.Entity.Part("Block sign")),
        ];
        (KickSide Side, float At)? alert = null;
        foe.AlertAttack += side => alert = (side, Time.Now);
        foe.OnAttack += _ => alert = null;
        foe.OnAbilityReady += () => alert = null;
        HashSet<string> faults = [];
        play.Until(() => !BlorviBuild.Instance.Blorvist.HeadMeshRenderer[0].Enabled);
        play.Wait(SettlingSeconds);
        var resting = player.WeaponObject.Select(weapon => (Name: NameOf(weapon), Area: Seen(weapon.Object))).ToList();
        var count = player.WeaponObject.Count;
        var least = (count > MostHeldLarge ? SmallestShare : width < WideWidth ? NarrowLargeShare : LargeShare) * Display.Height;
        faults.UnionWith(
            from weapon in resting
            let side = MathF.Max(weapon.Area.Size.X, weapon.Area.Size.Y)
            where side < least
            select $"{weapon.Name} is {side:0} pixels long, less than {least:0}");
        faults.UnionWith(
            from one in resting
            from other in resting
            where string.CompareOrdinal(one.Name, other.Name) < 0 && one.Area.Overlaps(other.Area)
            select $"{one.Name} overlaps {other.Name}");

        for (var (start, spell) = (Time.Now, 0); Time.Now < start + Watched; play.Step())
        {
            // Each weapon in turn attacks as soon as it may, so that some attacks overlap a wind-up and some do not.
            if (player.GetCombatHandler().CanCastSpell(player.WeaponObject[spell % count]))
            {
                play.Tap(Key.Digit1 + (spell++ % count));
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
                var name = NameOf(weapon);
                if (place.Intersect(frame) != place)
                {
                    faults.Add($"{name} is cut by the frame");
                }

                var covered = buttons.Where(button => place.Overlaps(button.Entity.Get<Box>().ScreenArea));
                faults.UnionWith(covered.Select(button => $"{name} is under {button.Entity.Name}"));
                faults.UnionWith(
                    from mark in marks
                    where mark.Piece is { } shown && StagedLevel.IsShown(shown) && place.Overlaps(Covering(shown))
                    select $"{name} is under the {mark.What}");
                faults.UnionWith(windUp.Where(part => part.Area.Overlaps(place)).Select(part => $"{name} hides the {part.What}"));
            }
        }

        return faults;
    }

    private static string NameOf(WeaponObject weapon) => $"{weapon.Equipment.Name} at place {weapon.PlacedAt}";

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

    /// <summary>The rectangle on the screen round a piece of UI and everything on it, such as a bar's icon.</summary>
    private static Area Covering(Entity piece)
    {
        var areas = piece.Tree().Where(part => part.IsActive).Select(part => part.Find<Box>()?.ScreenArea).OfType<Area>().ToList();
        return new(areas.Select(area => area.Min).Aggregate(Vector2.Min), areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The rectangle on the canvas that the models under an entity cover, as the battle camera sees them, leaving out the
    /// tentacle that holds a weapon.
    /// </summary>
    private static Area Seen(Entity model) => Camera.Main!.Drawn(model, model.FindPart(WeaponArmName)?.Transform)!.Value;
}
