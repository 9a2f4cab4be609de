/*
 * Maps each game event to a clip name, so callers need not know clips or volumes. Music goes
 * through PlayMusic, which loops it in the music group, while effects go straight to Sound.Play
 * with its default settings.
 */
namespace Glimmerfen.Game;

/// <summary>The game's music and sound effects, by what they are for.</summary>
public sealed class AudioController : PersistentService<AudioController>
{
    private const string RelaxedBattleMusic = "battle_loop_037";
    private const string FierceBattleMusic = "battle_loop_030";
    private const float AmbienceVolume = 0.25f;
    private const float SixSevenVolume = 0.2f;

    public void PlayBattleRelax() => PlayMusic(RelaxedBattleMusic);

    /// <summary>
    /// Draws anew on each call, so a repeated call may switch tracks: 1 gives the relaxed loop,
    /// anything else the fierce one.
    /// </summary>
    public void PlayBattle() => PlayMusic(Chance.Rules.Int(0, 2) == 1 ? RelaxedBattleMusic : FierceBattleMusic);

    public void PlayLabDarkAtmosphere() => PlayMusic("dark_atmosphere");

    public void PlayLabAmbience() => PlayMusic("tense_music", AmbienceVolume);

    public void PlaySixSeven() => PlayMusic("SixSeven", SixSevenVolume);

    public void PlaySkipItem() => Sound.Play("skip_item");

    /// <summary>
    /// Clips are found by these strings, which the compiler cannot check, so a spelling may only
    /// change together with its clip.
    /// </summary>
    public void PlayItemAppier() => Sound.Play("item_appier");

    public void PlayGunAppier() => Sound.Play("gun_appier");

    public void PlayGunSkip() => Sound.Play("gun_skip");

    public void PlayBlorviSlide() => Sound.Play("slide_blorvi");

    public void PlayStart() => Sound.Play("start");

    public void PlayTitanAppier() => Sound.Play("titan_appier");

    public void PlayTransitionIn() => Sound.Play("transition_in");

    public void PlayTransitionOut() => Sound.Play("transition_out");

    public void PlayBuy() => Sound.Play("buy");

    public void PlaySixSevenOneTime() => Sound.Play("SixSevenOneTime");

    public void PlayUseLiqued() => Sound.Play("liqued");

    public void PlayEquip() => Sound.Play("equip");

    public void PlayShopOpen() => Sound.Play("shop_open");

    public void PlayShopClose() => Sound.Play("shop_close");

    /// <summary>
    /// Tracks play at full volume unless the caller passes a lower one, as the ambience does with
    /// 0.25.
    /// </summary>
    private static void PlayMusic(string clip, float volume = 1) => Sound.Play(clip, SoundGroup.Music, volume, loop: true);
}
