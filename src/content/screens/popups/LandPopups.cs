/*
 * Lays out three popups as object trees and leaves their behaviour to the components they end
 * with. Each method takes an inactive, titled frame from Frames.Popup, fills its panel, and last
 * adds the screen's component to the root with references to the widgets it works on. Labels and
 * pictures made empty here are handed over for that component to fill.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The popups that mark the climb: a new land, a fall, and the top.</summary>
public static class LandPopups
{
    public static NewLandGUIZel NewLand()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(NewLandGUIZel), "New land!", Tone.Green, height: 580);
        root.Purse();
        var picture = panel.Showcase(520, 250, y: 72);
        var name = panel.Label("", 44).At(0, -68);
        var facts = panel.Row(26, 44).At(0, -128);
        var time = facts.Pill("", Icons.Clock, 290, 44).Caption;
        facts.Pill("+1", Icons.Coin, 116, 44);
        // Goes into closeButtons beside the corner button, so both dismiss the popup in the same
        // way. Named replaces the object name that a button otherwise takes from its text.
        var onward = panel.Button("Onward!", Tone.Green, Icons.Up, width: 300).Named("Close").At(Anchor.Bottom, 0, 36);
        return root.Add(new NewLandGUIZel { closeButtons = [close, onward], avatarImage = picture, nameText = name, timeText = time });
    }

    public static GoBackGUIZel GoBack()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(GoBackGUIZel), "What a tumble!", Tone.Blue, height: 580);
        root.Purse();
        var picture = panel.Showcase(520, 250, y: 72);
        panel.Body("Catch a cloud straight back up to", lines: 1).At(0, -62);
        var name = panel.Label("", 44).At(0, -112);
        // The two answers and the gap between them come to 210 + 16 + 294 = 520, flush with the
        // picture above.
        var answers = panel.Row(16, 84).At(Anchor.Bottom, 0, 36);
        var decline = answers.Button("I'll climb", Tone.Slate, width: 210).Named("Close");
        var back = answers.RewardButton("Go back", "Go back", 294, 84);
        return root.Add(new GoBackGUIZel { closeButtons = [close, decline], avatarImage = picture, nameText = name, backButton = back });
    }

    public static CompleteGameGUIZel Completion()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(CompleteGameGUIZel), "You reached the top!", Tone.Gold, height: 560);
        panel.Showcase(520, 250, y: 72, Icons.Trophy);
        panel.Body("There is nothing above you but stars.\nYour coins and skins stay with you.").At(0, -98);
        var answers = panel.Row(16, 84).At(Anchor.Bottom, 0, 36);
        var stay = answers.Button("Stay here", Tone.Slate, width: 210).Named("Close");
        var replay = answers.Button("Play again", Tone.Green, Icons.Restart, width: 294);
        return root.Add(new CompleteGameGUIZel { closeButtons = [close, stay], replayButton = replay });
    }
}
