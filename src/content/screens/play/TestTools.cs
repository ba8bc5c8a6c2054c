/*
 * Builds a hidden group of shortcuts and returns it for the play screen to control. Each button in
 * the column runs one action: it opens a screen by its type, offers the pretend download or asks
 * for a ride.
 */
using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>The play screen's test-mode group: a way to each screen that nothing else opens, and a free ride.</summary>
internal static class TestTools
{
    public static SceneObject Build(SceneObject screen)
    {
        var group = screen.Group("Test tools").Hidden();
        var ride = FreeRide(group);
        var column = group.Column(6, width: 140).At(Anchor.TopLeft, 116, 128);

        void Add(string text, Sprite icon, Action act) => column.Button(text, Tone.Slate, icon, width: 140, height: 44).Clicked += act;

        Add("Shop", Icons.Hat, () => GUIController.Ins.Open<ShopGUIZel>());
        Add("Ad break", Icons.Video, () => GUIController.Ins.Open<WaitAdsGUIZel>());
        Add("Finish", Icons.Trophy, () => GUIController.Ins.Open<CompleteGameGUIZel>());
        // The component is added once, while the button is built, and each click calls Offer on
        // that same instance, which therefore still knows of a transfer under way.
        Add("Download", Icons.Download, group.Add(new PretendDownload()).Offer);
        Add("Free ride", Icons.Gift, ride.GetNewVehicle);
        return group;
    }

    private static VehicleGroupZel FreeRide(SceneObject group)
    {
        // Starts hidden and carries the VehicleGroupZel itself, so the "Free ride" button can call
        // GetNewVehicle while this object is inactive.
        var button = group.BareButton("Take ride", Tone.Cream.Slab, 124, 132).At(Anchor.TopLeft, 268, 240).Hidden();
        var picture = button.SceneObject.Icon(null, 100).At(0, 14);
        button.SceneObject.Label("Hop on!", 22, width: 110).At(Anchor.Bottom, 0, 12);
        return button.SceneObject.Add(new VehicleGroupZel { avatarImage = picture, getButton = button, vehicles = [.. Vehicles.All] });
    }
}
