namespace Glimmerfen.Content;

/// <summary>One shelf on a table: the group that holds it all, the row of its buttons, and the arrows that page it.</summary>
internal sealed record Shelf(Entity Group, Transform Row, Button Back, Button Forward)
{
    public Entity[] Arrows => [Back.Entity, Forward.Entity];

    /// <summary>Gives the shelf its carousel, on a host that stays active so that a step always comes to its end.</summary>
    public T Drive<T>(Entity host, T carousel)
        where T : Carousel
    {
        Back.Clicked += carousel.MoveLeft;
        Forward.Clicked += carousel.MoveRight;
        return host.Add(carousel);
    }
}
