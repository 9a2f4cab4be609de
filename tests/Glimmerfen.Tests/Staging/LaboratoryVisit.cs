namespace Glimmerfen.Tests;

/// <summary>The real game, past its tutorial, with a technician in the laboratory of a chosen creature.</summary>
internal sealed class LaboratoryVisit : IDisposable
{
    public const string Regular = "Sprout";
    public const string Big = "Gazer";

    public LaboratoryVisit(string creature = Regular, Func<Catalogue, IEnumerable<Item>>? owned = null, int chips = 0)
    {
        Play = new(PlaythroughOptions.Returning(chips));
        Technician = Technician.Visit(Play, creature, (owned ?? (catalogue => catalogue.OnSale))(Catalogue));
    }

    public static BlorviBuild Build => BlorviBuild.Instance;

    public static int Chips => MoneyController.Instance.Money;

    /// <summary>The names of the shelf buttons that can be pressed, from left to right.</summary>
    public static IEnumerable<string> OnShelf => Scene.FindAll<ShelfButton>()
        .Where(tile => tile.Entity.Get<Button>().IsReachable)
        .OrderBy(tile => tile.Transform.Position.X)
        .Select(tile => tile.Entity.Name);

    public Playthrough Play { get; }

    public Technician Technician { get; }

    public Catalogue Catalogue => Play.Content.Catalogue;

    public void Dispose() => Play.Dispose();
}
