/*
 * Numbers the scene buttons so that each Button can carry an identity, which SetPosition also
 * prints in its error message.
 */
namespace Vantorelle.Game.Scene;

public partial class ButtonUtils
{
    /// <summary>The scene buttons by name; stored numbers, never renumber (Debug is 99).</summary>
    public new enum Name
    {
        /// <summary>
        /// Zero makes this the default value of the enum; the inert button's constructor assigns it
        /// too.
        /// </summary>
        Null = 0,
        Back = 1,
        BackAlt = 2,
        Rate = 3,
        Play = 4,
        Resume = 5,
        /// <summary>
        /// Language0 to Language11 run without a gap from 20 to 31, so slot n is 20 + n.
        /// </summary>
        Pause = 6,
        GetLives = 7,
        Next = 8,
        Video = 9,
        VideoAlt = 10,
        Shop = 11,
        Settings = 12,
        Leaderboard = 13,
        Music = 14,
        Sound = 15,
        Record = 16,
        Alerts = 17,
        Restore = 18,
        Language = 19,
        Language0 = 20,
        Language1 = 21,
        Language2 = 22,
        Language3 = 23,
        Language4 = 24,
        Language5 = 25,
        Language6 = 26,
        Language7 = 27,
        Language8 = 28,
        Language9 = 29,
        Language10 = 30,
        Language11 = 31,
        Left = 32,
        Right = 33,
        OK = 34,
        Achievements = 35,
        GoogleController = 36,
        GoogleControllerActive = 37,
        HomePageAdmob = 38,
        Debug = 99,
    }
}
