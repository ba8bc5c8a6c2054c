/*
 * Lays the pictures of all lands out on one canvas, in course order, seven to a row. A cell is a
 * quarter of the screen's height, so four rows fit.
 */
using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>The pictures of all the lands side by side, about as large as the map shows them.</summary>
internal sealed class LandPictureShots : IShots
{
    private const int Columns = 7;

    public IEnumerable<Shot> All() =>
    [
        new("pictures-of-lands", studio =>
        {
            var canvas = new SceneObject("Canvas", new CanvasRect()).Add(new Canvas()).SceneObject;
            var cell = App.ScreenSize.Y / 4;
            canvas.AddRect("Sky", App.ScreenSize).Add(new Image { Color = Color.Hex(0x9CD4F5) });
            foreach (var (index, land) in Course.Lands.Index())
            {
                var (row, column) = Math.DivRem(index, Columns);
                // The land at index 9 falls in row 1 and column 2, so its middle lies at (-1, 0.5)
                // cells from the centre.
                canvas.AddRect(land.Data.ID, new(cell * 0.92f), new Vector2(column - 3, 1.5f - row) * cell)
                    .Add(new Image { Sprite = land.Data.Avatar });
            }

            Scene.Current.Add(canvas);
            studio.Save();
        }),
    ];
}
