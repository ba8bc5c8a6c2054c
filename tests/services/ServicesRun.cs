using API;
using API.Ads;
using OrinExtension;

namespace Cloudstep.Services.Tests;

/// <summary>A run with the services' managers in it, over scripted SDKs unless it is given others.</summary>
internal sealed class ServicesRun(KeyValueStore? store = null) : SteppedGame(store: store)
{
    public ScriptedSdk Sdk { get; } = new();

    public ScriptedAds Ads => Sdk.Ads;

    /// <summary>A run that has got past its start: the fetch is over and the first-open ad has come and gone.</summary>
    public static ServicesRun Settled(string storedPolicy = "", bool testMode = false)
    {
        var run = new ServicesRun();
        run.Store.Write(AdPrefsKeys.Settings, storedPolicy);
        run.Start(run.Sdk.Bundle(testMode));
        run.Play(0.5f);
        run.Ads.Shown.Clear();
        run.Sdk.Analytics.Events.Clear();
        return run;
    }

    public void Start(ServiceSdks? sdks = null, params Component[] remoteRecords)
    {
        Scene.Current.Add(ServiceManagers.Build(sdks ?? Sdk.Bundle(), remoteRecords));
        GameExtensions.OnGameStart();
    }

    /// <summary>Asks for a rewarded video; the list takes every answer that comes.</summary>
    public static List<bool> AskForVideo()
    {
        List<bool> answers = [];
        AdManager.Ins.ShowRewardedVideo("gift", answers.Add);
        return answers;
    }

    public void MinimiseFor(float seconds)
    {
        Input.IsMinimised = true;
        Play(seconds);
        Input.IsMinimised = false;
        Step(5);
    }
}
