namespace Cloudstep.Content;

/// <summary>What the skin screen and the shop have in common.</summary>
internal static class Cards
{
    extension(SceneObject parent)
    {
        /// <summary>A scrolling grid with as many columns as fit.</summary>
        public ScrollArea CardList(string name, Vector2 cardSize) =>
            parent.ScrollList(name, new TileLayout { TileSize = cardSize, Spacing = new(14), Padding = new(6, 8) });

        /// <summary>Takes the place of a card's button while its item is worn.</summary>
        public SceneObject WornMark(float height)
        {
            var mark = parent.Shape(Shapes.Pill, height * 3, height - 8, Tone.Green.Shade).SceneObject.Named("Worn");
            var row = mark.Row(6, height);
            row.Icon(Icons.Check, height * 0.48f);
            row.Label("Wearing", height * 0.4f);
            return mark;
        }
    }
}
