using Cloudstep.Game;
using OrinExtension.GUI;

namespace Cloudstep.Tools;

internal enum Spell
{
    Climbing,
    Frenzy,

    /// <summary>Hands off, popups closed, then a push in each direction: the player has to come out of it moving.</summary>
    Calm,
}

/// <summary>Random play through one start of the program: spells of climbing, of frenzy and of calm, one after another.</summary>
internal sealed class Romp
{
    private const int DiaryLength = 30;

    /// <summary>The real seconds in which a calm player must be able to get rid of every popup and ad.</summary>
    private const float LongestCalm = 90;

    private readonly SteppedGame game;
    private readonly Random chance;
    private readonly Sights sights;
    private readonly Autopilot pilot;
    private readonly Mischief mischief;
    private readonly Invariants invariants;
    private readonly Queue<string> diary = [];
    private List<BaseGUI> shown = [];
    private Spell spell;
    private float spellEnd;

    public Romp(SteppedGame game, ScriptedSdk sdk, Random chance, Sights sights)
    {
        (this.game, this.chance, this.sights) = (game, chance, sights);
        pilot = new(game.Input, chance.Next()) { Explores = chance.OneIn(2) };
        mischief = new(game.Input, sdk, chance, Note);
        invariants = new(game, sights);
        LandManagerZel.OnChangeStandingLand += land => Note($"stands on {land.ID}");
    }

    /// <summary>What each next spell is drawn from.</summary>
    public Spell[] Spells { get; init; } = [Spell.Climbing, Spell.Climbing, Spell.Frenzy, Spell.Frenzy, Spell.Calm];

    /// <summary>The last things that happened, oldest first.</summary>
    public IEnumerable<string> Diary => diary;

    /// <summary>Plays one frame. Returns what broke, if anything did.</summary>
    public string? Step()
    {
        try
        {
            if (Clock.RealTime >= spellEnd)
            {
                if (spell == Spell.Calm && !mischief.HasTriedEveryWay)
                {
                    return $"The player cannot get back to the game from {string.Join(", ", shown.Select(screen => screen.GuiName))}.";
                }

                ChangeSpell();
            }

            var seconds = spell != Spell.Calm
                && chance.OneIn(400) ? chance.Pick([0, 0.1f, 0.3f, 4]) : game.FrameTime * chance.Between(0.8f, 1.2f);
            Act();
            game.StepBy(seconds);
            WatchScreens();
            return invariants.Check() ?? (chance.OneIn(100) ? invariants.CheckPicture() : null);
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
    }

    private void ChangeSpell()
    {
        spell = chance.Pick(Spells);
        spellEnd = Clock.RealTime + spell switch
        {
            Spell.Climbing => chance.Between(2, 25),
            Spell.Frenzy => chance.Between(1, 8),
            _ => LongestCalm,
        };
        pilot.Forget();
        Note(spell.ToString());
        if (spell == Spell.Calm)
        {
            mischief.CalmDown();
        }
    }

    private void Act()
    {
        if (spell == Spell.Climbing || (spell == Spell.Calm && (App.IsPaused || ShownScreens.HavePopup)))
        {
            pilot.Act();
        }
        else if (spell == Spell.Calm)
        {
            pilot.Forget();
            mischief.TryEveryWay();
            spellEnd = mischief.HasTriedEveryWay ? 0 : spellEnd;
        }

        // A popup is met with more mischief, or the autopilot would close nearly all of them untouched.
        var pranksASecond = spell switch { Spell.Frenzy => 9, Spell.Climbing => ShownScreens.HavePopup ? 5 : 0.4f, _ => 0 };
        mischief.Act(startsAnother: chance.NextSingle() < pranksASecond * game.FrameTime);
    }

    private void WatchScreens()
    {
        var now = ShownScreens.All();
        foreach (var screen in now.Except(shown))
        {
            sights.Add(screen.GuiName);
            Note($"{screen.GuiName} opens");
        }

        foreach (var screen in shown.Except(now))
        {
            Note($"{screen.GuiName} is gone");
        }

        shown = now;
        game.Lines.Clear();
    }

    private void Note(string what)
    {
        diary.Enqueue(FormattableString.Invariant($"{Clock.RealTime,7:0.00} s  {what}"));
        if (diary.Count > DiaryLength)
        {
            diary.Dequeue();
        }
    }
}
