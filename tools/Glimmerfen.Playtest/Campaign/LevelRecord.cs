using System.Globalization;

namespace Glimmerfen.Playtest;

/// <summary>How one level of a campaign went. Times are real seconds.</summary>
/// <param name="Chips">The balance as the level ended.</param>
/// <param name="Paid">What the level added to the balance.</param>
/// <param name="Strikes">For each enemy that is not a crab, the strikes that it lived to begin.</param>
public sealed record LevelRecord(
    int Session, string Scene, bool Won, float Seconds, float LongestWalk, int Health, int MaxHealth, int Chips, int Paid,
    IReadOnlyList<int> Strikes)
{
    public const string Heading = "session  scene             result  time  walk       health   chips  strikes";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Session,7}  {Scene,-16}  {(Won ? "won" : "DIED"),-6}  {Seconds,4:0}  {LongestWalk,4:0.0}  "
        + $"{Health,5}/{MaxHealth,-5}  {Chips,6}  {string.Join(' ', Strikes)}");
}
