/*
 * Shows a level's id on its label, with digits formatted independently of the player's culture.
 */
using System.Globalization;

namespace OrinExtension.SelectLevel;

/// <summary>The button of one level.</summary>
public sealed class SelectLevelItem : Component
{
    public required Label levelText;

    public void SetUp(SelectLevelItemData data) => levelText.Text = data.id.ToString(CultureInfo.InvariantCulture);
}
