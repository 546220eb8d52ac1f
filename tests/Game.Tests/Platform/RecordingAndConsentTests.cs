/*
 * Checks three small platform fronts that keep their state in static members: screen recording,
 * the consent answer and the rated flag. The recording test walks through a whole session and
 * finds that no flag moves, while the others compare what a front answers with what is in Prefs.
 * The fixture resets the fronts around each test, so a test sets up the stored values it needs.
 */
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.Platform;

public sealed class RecordingAndConsentTests : PlatformFixture
{
    [Fact]
    public void EvenWithTheServerSwitchOnNothingIsEverRecorded()
    {
        VideoSharingManager.videoSharingEnabled = true;
        VideoSharingManager.Initialize();
        VideoSharingManager.StartRecording();
        VideoSharingManager.PauseRecording();
        VideoSharingManager.ResumeRecording();
        VideoSharingManager.StopRecording(new Dictionary<string, object> { ["score"] = 3 });
        VideoSharingManager.ShareRecording();

        // One tuple for all flags, so a failure shows every value at once and each flag next to
        // its opposite.
        Assert.Equal(
            (false, true, false, true, false, false, true, false, true),
            (VideoSharingManager.IsEnabled, VideoSharingManager.IsDisabled, VideoSharingManager.IsRecording, VideoSharingManager.IsNotRecording,
             VideoSharingManager.IsRecordingPaused, VideoSharingManager.HasRecorded, VideoSharingManager.HasNotRecorded,
             VideoSharingManager.DeviceCanSupportRecording, VideoSharingManager.DeviceCannotSupportRecording));
        // Initialize gets as far as this state and none of the later calls leaves it; Reset goes
        // back to Waiting.
        Assert.Equal("Configuring", VideoSharingManager.CurrentStateAsString);
        VideoSharingManager.Reset();
        Assert.Equal("Waiting", VideoSharingManager.CurrentStateAsString);
        Assert.Empty(Native);
    }

    [Fact]
    public void TheChosenRecordingQualityIsTwoUntilOneIsStored()
    {
        Assert.Equal(2, VideoSharingManager.GetUserChosenQuality());
        Prefs.Current.SetInt("EP_Quality", 1);
        Assert.Equal(1, VideoSharingManager.GetUserChosenQuality());
    }

    [Fact]
    public void TheConsentAnswerArrivesOnTheBridgesObjectAndIsKeptAsSent()
    {
        PlatformObjects.Build();
        Host.Step();
        // With nothing stored yet, the answer reads as "false" and not as empty.
        Assert.Equal("false", ZelGDPRUtils.StoredConsent);

        NativeMessages.Deliver("NativeUtils", "onGDPRAgree", "true");
        Assert.Equal("true", Prefs.Current.GetString("SHOW_GDPR_DIALOG", string.Empty));
        NativeMessages.Deliver("NativeUtils", "onGDPRAgree", "false");
        Assert.Equal("false", ZelGDPRUtils.StoredConsent);

        ZelGDPRUtils consent = ZelGDPRUtils.Instance!;
        // The stored answer is "false" at this point, yet all three checks return true, so they do
        // not follow it.
        Assert.True(consent.checkIsGDPREnforcedCountry() && consent.checkIfGDPRAgreedPolicyUpdates() && consent.checkIfGDPRAgreedAdStayInformed());
        consent.setGDPRAgreedAdStayInformed(false);
        Assert.Equal("false", ZelGDPRUtils.StoredConsent);
    }

    [Fact]
    public void TheRatedFlagIsStoredUnderRatedGame()
    {
        Assert.True(RateGame.HasNotRatedGame);
        RateGame.hasRatedGame.Set(true);
        // Forgets the value held in memory, so the next read has to come from the store, where the
        // flag is kept as the integer 1.
        RateGame.Reset();
        Assert.True(RateGame.HasRatedGame);
        Assert.Equal(1, Prefs.Current.GetInt("RatedGame", 0));
        try
        {
            Application.Offline = true;
            Assert.False(RateGame.HasInternet());
        }
        finally
        {
            // Restores the static switch even if the assertion fails, so that later tests are not
            // left offline.
            Application.Offline = false;
        }
    }
}
