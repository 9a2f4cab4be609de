/*
 * Ties clip names to recipes and turns a name into finished samples on request. A recipe holds the
 * function that describes the sound, its level in the mix, the room it echoes in and the volume it
 * will be asked for at. Make looks the recipe up and runs it: the description becomes layers, a
 * synthesiser plays those onto a tape, the room adds its echoes, and the result is levelled.
 * Nothing is kept between calls, so asking twice for a name does the whole work twice, and a
 * caller that replays a clip should hold on to it.
 */
using static Glimmerfen.Content.Acoustics;

namespace Glimmerfen.Content;

/// <summary>Every clip that the game can request, by name.</summary>
public static class SoundBank
{
    // The mix, in decibels at each clip's loudest moment. Music sits under all effects, and warnings over them.
    private const double Music = -26;
    /// <summary>
    /// The levels are decibels below full scale, turned into a factor by 10^(dB / 20): -23 gives
    /// about 0.071. Tape.Finish scales the clip until its loudest moment, a running average over
    /// about a tenth of a second with the deep bass taken out, reaches that factor.
    /// </summary>
    private const double Soft = -23;
    /// <summary>
    /// About 0.112 of full scale, so 1.6 times the amplitude of Soft.
    /// </summary>
    private const double Plain = -19;
    /// <summary>
    /// About 0.158 of full scale; a step of 3 dB multiplies the amplitude by about 1.4.
    /// </summary>
    private const double Strong = -16;
    /// <summary>
    /// About 0.224 of full scale. Peaks are capped at 0.85, so a clip whose sharpest peak is more
    /// than about 3.8 times its loudest moment comes out quieter than this level asks for.
    /// </summary>
    private const double Loud = -13;

    /// <summary>
    /// The order of entries is part of the behaviour, because Names hands out the keys as they
    /// stand here. Writing a key twice raises no error: the later recipe replaces the earlier one
    /// in the earlier one's place. Volume is the volume the caller will play at, and the gain is
    /// divided by it: "horn_start" at 10 is stored ten times weaker, "horn_explosion" at 0.1 ten
    /// times stronger, so that both reach Strong when played. Descriptions run only in Make, but
    /// the length of a looped score is read while this table is built.
    /// </summary>
    private static readonly OrderedDictionary<string, Recipe> Recipes = new()
    {
        ["ui_click"] = new(MenuSounds.Click, Soft, Close),
        ["ui_pop"] = new(MenuSounds.Pop, Soft, Close),
        ["shop_open"] = new(MenuSounds.PanelOpen, Plain, Marsh),
        ["shop_close"] = new(MenuSounds.PanelClose, Plain, Marsh),
        ["transition_in"] = new(MenuSounds.TransitionIn, Plain, Marsh),
        ["transition_out"] = new(MenuSounds.TransitionOut, Plain, Marsh),
        ["dark_atmosphere"] = Recipe.Loop(MenuMusic.Dusk, Music, Dream),
        ["buy"] = new(MenuSounds.Purchase, Plain, Marsh),
        ["coins"] = new(MenuSounds.Coins, Plain, Marsh),
        ["SixSevenOneTime"] = new(Fanfares.SixSeven, Strong, Marsh),
        ["ad_jingle"] = new(Fanfares.Advertisement, Plain, Marsh),

        ["skip_item"] = new(LaboratorySounds.CapsuleStep, Soft, Close),
        ["gun_skip"] = new(LaboratorySounds.RackStep, Soft, Close),
        ["item_appier"] = new(LaboratorySounds.ItemsAppear, Plain, Marsh),
        ["gun_appier"] = new(LaboratorySounds.RackAppears, Plain, Marsh),
        ["slide_blorvi"] = new(LaboratorySounds.Slide, Soft, Marsh),
        ["liqued"] = new(LaboratorySounds.Pour, Plain, Marsh),
        ["equip"] = new(LaboratorySounds.Equip, Plain, Marsh),
        ["engineers"] = new(LaboratorySounds.Engineers, Plain, Marsh),
        ["gate"] = new(LaboratorySounds.Gate, Plain, Marsh),
        ["upgrade"] = new(() => Fanfares.Upgrade("C5 E5 G5 C6"), Plain, Marsh),
        ["uprade2"] = new(() => Fanfares.Upgrade("Eb5 G5 Bb5 Eb6 G6"), Plain, Marsh),

        ["TutorialOpenDoor"] = new(LaboratorySounds.HatcheryDoor, Plain, Hall),
        ["TutorialCameraTurn"] = new(LaboratorySounds.Reveal, Plain, Hall),
        ["TutorialBlorviChoosen"] = new(LaboratorySounds.Hatch, Strong, Hall),
        ["voice1"] = new(Voices.Explaining, Plain, Close),
        ["voice2"] = new(Voices.Asking, Plain, Close),
        ["voice3"] = new(Voices.Delighted, Plain, Close),

        ["start"] = new(Fanfares.Start, Strong, Hall),
        ["titan_appier"] = new(Fanfares.TitanAppears, Loud, Hall),
        ["win"] = new(Fanfares.Win, Strong, Hall),
        ["lose"] = new(Fanfares.Lose, Strong, Hall),

        ["step1"] = new(() => CreatureSounds.Step(pitch: 1), Soft, Close),
        ["step2"] = new(() => CreatureSounds.Step(pitch: 1.17), Soft, Close),
        ["step3"] = new(() => CreatureSounds.Step(pitch: 0.86), Soft, Close),
        ["heavy_step1"] = new(() => CreatureSounds.HeavyStep(pitch: 1), Soft, Marsh),
        ["heavy_step2"] = new(() => CreatureSounds.HeavyStep(pitch: 0.87), Soft, Marsh),
        ["swing"] = new(CreatureSounds.Swing, Plain, Close),
        ["dodge"] = new(CreatureSounds.Dodge, Plain, Close),
        ["block"] = new(CreatureSounds.Block, Loud, Marsh),
        ["hurt"] = new(CreatureSounds.Hurt, Strong, Close),
        ["creature_death"] = new(CreatureSounds.Death, Strong, Marsh),
        ["agents_kick1"] = new(() => CreatureSounds.BlowOnBrass(pitch: 1), Strong, Marsh),
        ["agents_kick2"] = new(() => CreatureSounds.BlowOnBrass(pitch: 1.24), Strong, Marsh),
        ["horn_start"] = new(CreatureSounds.Jetpack, Strong, Marsh, Volume: 10),
        ["fly_start"] = new(CreatureSounds.TakeOff, Strong, Marsh, Volume: 3),
        ["fly_end"] = new(CreatureSounds.Landing, Loud, Marsh, Volume: 3),

        ["slash"] = new(WeaponSounds.Slash, Plain, Close),
        ["saw"] = new(WeaponSounds.CircularSaw, Plain, Close),
        ["gunfire"] = new(WeaponSounds.Gunfire, Strong, Marsh),
        ["blaster"] = new(WeaponSounds.Blaster, Plain, Marsh),
        ["beam"] = new(WeaponSounds.Beam, Plain, Marsh),
        ["rocket"] = new(WeaponSounds.Rocket, Plain, Marsh),
        ["explosion"] = new(WeaponSounds.Explosion, Loud, Hall),
        ["horn_explosion"] = new(WeaponSounds.MissileBurst, Strong, Marsh, Volume: 0.1),
        ["zap"] = new(WeaponSounds.Zap, Plain, Close),
        ["acid"] = new(WeaponSounds.Acid, Plain, Close),
        ["glitch"] = new(WeaponSounds.Glitch, Plain, Close),
        ["flurry"] = new(WeaponSounds.Flurry, Strong, Close),

        ["alert"] = new(EnemySounds.Alert, Loud, Close),
        ["alert_both"] = new(EnemySounds.AlertBoth, Loud, Close),
        ["enemy_windup"] = new(EnemySounds.WindUp, Soft, Close),
        ["blorvi_kick"] = new(() => EnemySounds.Punch(pitch: 1), Strong, Close),
        ["blorvi_kick2"] = new(() => EnemySounds.Punch(pitch: 0.8), Strong, Close),
        ["enemy_death"] = new(EnemySounds.WardenDeath, Strong, Marsh),
        ["crab_death"] = new(EnemySounds.CrabDeath, Plain, Marsh),
        ["titan_death"] = new(EnemySounds.TitanDeath, Loud, Hall),
        ["scientest call"] = new(Voices.Summoning, Strong, Hall),
        ["horn_blast"] = new(EnemySounds.HornBlast, Loud, Hall),
        ["lamp_flash"] = new(EnemySounds.LampFlash, Strong, Marsh),
        ["lens_burst"] = new(EnemySounds.LensBurst, Strong, Marsh),
        ["moth_screech"] = new(EnemySounds.MothScreech, Plain, Marsh),
        ["laser_charge"] = new(EnemySounds.LaserCharge, Plain, Marsh),
        ["laser"] = new(EnemySounds.Laser, Strong, Marsh),
        ["slam"] = new(EnemySounds.Slam, Loud, Marsh),

        ["TutorialMusic"] = Recipe.Loop(MenuMusic.Hatchery, Music, Hall, volume: 0.55),
        ["tense_music"] = Recipe.Loop(MenuMusic.Experiment, Music, Hall, volume: 0.25),
        ["battle_loop_037"] = Recipe.Loop(BattleMusic.Boardwalk, Music, Marsh),
        ["battle_loop_030"] = Recipe.Loop(BattleMusic.BrassMarch, Music, Marsh),
        ["SixSeven"] = Recipe.Loop(BattleMusic.SeeSaw, Music - 3, Marsh, volume: 0.2),
    };

    /// <summary>All names, in the order in which a player is likely to need them: the start screen's come first.</summary>
    public static IReadOnlyList<string> Names => Recipes.Keys;

    /// <summary>
    /// Names match exactly, with case, spaces and odd spellings included, so "sixseven" is not
    /// found although "SixSeven" is. Ask here first if a name may be unknown, since Make throws a
    /// KeyNotFoundException for one that is missing.
    /// </summary>
    public static bool Contains(string name) => Recipes.ContainsKey(name);

    /// <summary>Synthesises a clip, the same every time. Music takes many frames, so keep this off the main thread.</summary>
    public static SoundClip Make(string name) => Recipes[name].Make();
}
