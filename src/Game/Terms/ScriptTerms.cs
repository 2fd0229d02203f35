/*
 * Holds the lookup keys of the translated texts as constants, grouped by the category that stands
 * before the slash in the key. ScriptLocalization has a property of the same name for each one and
 * translates it on reading. A constant's name is the last part of its key with each character that
 * C# does not allow in a name turned into an underscore. To add a term, add the constant here and
 * the property there.
 */
namespace MainGame.Terms;

/// <summary>The keys of the localised terms. A label may be given a key: it shows the term in whatever the language is.</summary>
public static class ScriptTerms
{
    /// <summary>
    /// The terms outside the nested classes have no category, so their keys have no slash. The text
    /// of a constant is copied into the code that uses it, so other assemblies must be rebuilt
    /// after a change.
    /// </summary>
    public const string COIN = "COIN";
    public const string EPIC = "EPIC";
    public const string LEGENDARY = "LEGENDARY";
    public const string NORMAL = "NORMAL";
    public const string RARE = "RARE";
    /// <summary>
    /// The space in the key becomes an underscore in the name only; looking up "EPIC_ITEM" would
    /// ask for a different key.
    /// </summary>
    public const string EPIC_ITEM = "EPIC ITEM";
    public const string LEGENDARY_ITEM = "LEGENDARY ITEM";
    public const string NORMAL_ITEM = "NORMAL ITEM";
    public const string RARE_ITEM = "RARE ITEM";
    public const string Tap_Anywhere_to_claim = "Tap Anywhere to claim";
    public const string Claimed_and_Comback_again = "Claimed and Comback again";
    /// <summary>
    /// Here the key itself has underscores, so name and key are equal. Spaces in their place would
    /// make it another key.
    /// </summary>
    public const string Claimed_All_Daily_Reward = "Claimed_All_Daily_Reward";
    public const string SEASON = "SEASON";

    /// <summary>
    /// The category is part of each key: a lookup needs "Notification/Race Now" in full, not "Race
    /// Now".
    /// </summary>
    public static class Notification
    {
        public const string COME_ON = "Notification/COME ON";
        public const string Come_back_to_Tumblix = "Notification/Come back to Tumblix";
        public const string Come_back_to_Quillora = "Notification/Come back to Quillora";
        /// <summary>
        /// The last underscore of the name stands for the exclamation mark.
        /// </summary>
        public const string Tumblix_is_calling_ = "Notification/Tumblix is calling!";
        public const string Tumblix_is_waiting_for_you_ = "Notification/Tumblix is waiting for you!";
        public const string Hurry_up___ = "Notification/Hurry up!!!";
        /// <summary>
        /// The full stop and the space after it give the two underscores in the middle of the name,
        /// and the three exclamation marks give the three at its end.
        /// </summary>
        public const string Hurry_up__Claim_your_prize___ = "Notification/Hurry up. Claim your prize!!!";
        public const string IMMEDIATELY = "Notification/IMMEDIATELY";
        public const string Join_the_race_now = "Notification/Join the race now";
        /// <summary>
        /// The apostrophe becomes an underscore as well, hence Let_s.
        /// </summary>
        public const string Let_s_fight_with_opponents = "Notification/Let's fight with opponents";
        public const string Let_s_have_fun = "Notification/Let's have fun";
        public const string Race_Now = "Notification/Race Now";
        public const string The_opponent_is_waiting_for_you = "Notification/The opponent is waiting for you";
        public const string Your_daily_reward_is_ready = "Notification/Your daily reward is ready";
    }

    /// <summary>
    /// The digits 11111 are literal text of these keys. Putting a real count into the key before
    /// the lookup would ask for a term that is not listed here.
    /// </summary>
    public static class Quest
    {
        public const string Buy_any_11111_item = "Quest/Buy any 11111 item";
        public const string Collect_11111_gold = "Quest/Collect 11111 gold";
        /// <summary>
        /// The three underscores before 15 stand for a space, the sign &gt; and another space.
        /// </summary>
        public const string Final_rank___15_in_11111_matches = "Quest/Final rank > 15 in 11111 matches";
        public const string Final_rank___20_in_11111_matches = "Quest/Final rank > 20 in 11111 matches";
        public const string Log_in_the_game = "Quest/Log in the game";
        public const string Play_11111_different_maps = "Quest/Play 11111 different maps";
        public const string Play_11111_round = "Quest/Play 11111 round";
        public const string Spend_11111_gold = "Quest/Spend 11111 gold";
        public const string Use_NEXT_GAME_11111_times = "Quest/Use NEXT GAME 11111 times";
        public const string Win_11111_matches = "Quest/Win 11111 matches";
    }

    /// <summary>
    /// The punctuation in these keys counts for the lookup: "Script/Cancel" without its mark is not
    /// the key below.
    /// </summary>
    public static class Script
    {
        public const string Watch_1_more_ads_to_unlock_ = "Script/Watch 1 more ads to unlock!";
        /// <summary>
        /// Four underscores, for the space and the three exclamation marks. Since the name hides
        /// which characters they were, copy a key from its text and never rebuild it from the name.
        /// </summary>
        public const string Unlocked____ = "Script/Unlocked !!!";
        public const string Not_enough_gold_ = "Script/Not enough gold!";
        public const string No_connections_are_available = "Script/No connections are available";
        public const string Cancel_ = "Script/Cancel!";
        public const string Ad_not_available___ = "Script/Ad not available!!!";
        public const string DRAGON_Unlock = "Script/DRAGON Unlock";
    }

    /// <summary>
    /// Each month has two keys, a title such as "SeasonRanking/May Season Ranking" and a bare name
    /// such as "SeasonRanking/MAY". The month in a key is always the English one, whatever language
    /// is shown.
    /// </summary>
    public static class SeasonRanking
    {
        public const string January_Season_Ranking = "SeasonRanking/January Season Ranking";
        public const string February_Season_Ranking = "SeasonRanking/February Season Ranking";
        public const string March_Season_Ranking = "SeasonRanking/March Season Ranking";
        public const string April_Season_Ranking = "SeasonRanking/April Season Ranking";
        public const string May_Season_Ranking = "SeasonRanking/May Season Ranking";
        public const string June_Season_Ranking = "SeasonRanking/June Season Ranking";
        public const string July_Season_Ranking = "SeasonRanking/July Season Ranking";
        public const string August_Season_Ranking = "SeasonRanking/August Season Ranking";
        public const string September_Season_Ranking = "SeasonRanking/September Season Ranking";
        public const string October_Season_Ranking = "SeasonRanking/October Season Ranking";
        public const string November_Season_Ranking = "SeasonRanking/November Season Ranking";
        public const string December_Season_Ranking = "SeasonRanking/December Season Ranking";
        /// <summary>
        /// The bare months are in capitals in the keys too, so a key made from a month's name has
        /// to be put in upper case first.
        /// </summary>
        public const string JANUARY = "SeasonRanking/JANUARY";
        public const string FEBRUARY = "SeasonRanking/FEBRUARY";
        public const string MARCH = "SeasonRanking/MARCH";
        public const string APRIL = "SeasonRanking/APRIL";
        public const string MAY = "SeasonRanking/MAY";
        public const string JUNE = "SeasonRanking/JUNE";
        public const string JULY = "SeasonRanking/JULY";
        public const string AUGUST = "SeasonRanking/AUGUST";
        public const string SEPTEMBER = "SeasonRanking/SEPTEMBER";
        public const string OCTOBER = "SeasonRanking/OCTOBER";
        public const string NOVEMBER = "SeasonRanking/NOVEMBER";
        public const string DECEMBER = "SeasonRanking/DECEMBER";
    }
}
