/*
 * Builds two counters for a screen, each starting as a pill with an icon and an empty caption and
 * ending as a bar component added to that same pill. The bar is given the inventory and the
 * caption to write the quantity into, so the pill only supplies the look.
 */
using Cloudstep.Content;
using OrinExtension.GUI;
using OrinExtension.UI;
using Timer = OrinExtension.GUI.Timer;

namespace Cloudstep.Tools;

/// <summary>How the toolkit's inventory bars are put on a screen.</summary>
internal static class InventorySamples
{
    extension(SceneObject screen)
    {
        public InventoryBar CoinCounter(InventoryData coins)
        {
            var pill = screen.Pill("", Icons.Coin, width: 190, height: 56);
            // The effect is made first because the bar takes it as a reference; its destination is
            // the pill's own emblem.
            var effect = pill.Add(new GetPointBar { destination = pill.Emblem.Rect, icon = Icons.Coin });
            return pill.Add(new InventoryBar { data = coins, quantityText = pill.Caption, getPointBar = effect });
        }

        public LimitedInventoryBar HeartCounter(LimitedInventory hearts)
        {
            var pill = screen.Pill("", Icons.Heart, width: 200, height: 56);
            pill.Caption.Filling(left: 60, right: 52);
            var more = pill.RoundButton("More", Icons.Plus, Tone.Green, 58).At(Anchor.Right, -10);
            more.Clicked += () => hearts.AddQuantity(1);
            var countdown = pill.Pill("", Icons.Clock, width: 136, height: 36).At(Anchor.Bottom, 0, -44);
            // One button fills two roles here: its click adds a heart, and its scene object is
            // also the plus icon.
            return pill.Add(new LimitedInventoryBar
            {
                inventoryData = hearts,
                getButton = more,
                plusIcon = more.SceneObject,
                quantityText = pill.Caption,
                HeartTimer = countdown.Add(new Timer { type = TimerType.minute, countDownText = countdown.Caption }),
            });
        }
    }
}
