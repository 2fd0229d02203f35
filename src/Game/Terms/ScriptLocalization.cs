/*
 * Gives code the translated text of each term as a property, so that callers need neither keys nor
 * the localisation service. The nested classes mirror those of ScriptTerms, and each property
 * passes the constant of its own name to Get, which asks the current localisation for the text.
 * Nothing is stored here: the language is the one in use at the moment of the read.
 */
namespace MainGame.Terms;

/// <summary>Each of the <see cref="ScriptTerms"/> in the language of this moment.</summary>
public static class ScriptLocalization
{
    /// <summary>
    /// A property and not a field, so each read translates again. A string that a caller has kept
    /// stays in the old language after a change; read the property again to renew it.
    /// </summary>
    public static string COIN => Get(ScriptTerms.COIN);
    public static string EPIC => Get(ScriptTerms.EPIC);
    public static string LEGENDARY => Get(ScriptTerms.LEGENDARY);
    public static string NORMAL => Get(ScriptTerms.NORMAL);
    public static string RARE => Get(ScriptTerms.RARE);
    /// <summary>
    /// The item terms are keys of their own and are not put together from the rarity and a word for
    /// item, so a language can order or inflect them as it needs.
    /// </summary>
    public static string EPIC_ITEM => Get(ScriptTerms.EPIC_ITEM);
    public static string LEGENDARY_ITEM => Get(ScriptTerms.LEGENDARY_ITEM);
    public static string NORMAL_ITEM => Get(ScriptTerms.NORMAL_ITEM);
    public static string RARE_ITEM => Get(ScriptTerms.RARE_ITEM);
    public static string Tap_Anywhere_to_claim => Get(ScriptTerms.Tap_Anywhere_to_claim);
    public static string Claimed_and_Comback_again => Get(ScriptTerms.Claimed_and_Comback_again);
    /// <summary>
    /// The only term here whose key has underscores in its text as well as in its name; the lookup
    /// needs them as they are.
    /// </summary>
    public static string Claimed_All_Daily_Reward => Get(ScriptTerms.Claimed_All_Daily_Reward);
    public static string SEASON => Get(ScriptTerms.SEASON);

    /// <summary>
    /// Terms whose keys start with "Notification/". The nested classes call the private Get of the
    /// outer class, which C# allows them to reach.
    /// </summary>
    public static class Notification
    {
        public static string COME_ON => Get(ScriptTerms.Notification.COME_ON);
        /// <summary>
        /// This term and the next differ in their last word only, but are two keys with two
        /// translations; a change to one leaves the other as it was.
        /// </summary>
        public static string Come_back_to_Tumblix => Get(ScriptTerms.Notification.Come_back_to_Tumblix);
        public static string Come_back_to_Quillora => Get(ScriptTerms.Notification.Come_back_to_Quillora);
        public static string Tumblix_is_calling_ => Get(ScriptTerms.Notification.Tumblix_is_calling_);
        public static string Tumblix_is_waiting_for_you_ => Get(ScriptTerms.Notification.Tumblix_is_waiting_for_you_);
        public static string Hurry_up___ => Get(ScriptTerms.Notification.Hurry_up___);
        /// <summary>
        /// One whole sentence pair under its own key, not Hurry_up___ with something added.
        /// </summary>
        public static string Hurry_up__Claim_your_prize___ => Get(ScriptTerms.Notification.Hurry_up__Claim_your_prize___);
        public static string IMMEDIATELY => Get(ScriptTerms.Notification.IMMEDIATELY);
        public static string Join_the_race_now => Get(ScriptTerms.Notification.Join_the_race_now);
        public static string Let_s_fight_with_opponents => Get(ScriptTerms.Notification.Let_s_fight_with_opponents);
        public static string Let_s_have_fun => Get(ScriptTerms.Notification.Let_s_have_fun);
        public static string Race_Now => Get(ScriptTerms.Notification.Race_Now);
        public static string The_opponent_is_waiting_for_you => Get(ScriptTerms.Notification.The_opponent_is_waiting_for_you);
        public static string Your_daily_reward_is_ready => Get(ScriptTerms.Notification.Your_daily_reward_is_ready);
    }

    /// <summary>
    /// Terms whose keys start with "Quest/". The 11111 in a name belongs to the key, and Get
    /// returns the translation just as it receives it: no count is filled in here, so a caller that
    /// wants its own number in the text must see to that itself.
    /// </summary>
    public static class Quest
    {
        public static string Buy_any_11111_item => Get(ScriptTerms.Quest.Buy_any_11111_item);
        public static string Collect_11111_gold => Get(ScriptTerms.Quest.Collect_11111_gold);
        /// <summary>
        /// The 15 here and the 20 in the next term are part of the keys, so another rank limit
        /// needs another term and not an argument.
        /// </summary>
        public static string Final_rank___15_in_11111_matches => Get(ScriptTerms.Quest.Final_rank___15_in_11111_matches);
        public static string Final_rank___20_in_11111_matches => Get(ScriptTerms.Quest.Final_rank___20_in_11111_matches);
        public static string Log_in_the_game => Get(ScriptTerms.Quest.Log_in_the_game);
        public static string Play_11111_different_maps => Get(ScriptTerms.Quest.Play_11111_different_maps);
        public static string Play_11111_round => Get(ScriptTerms.Quest.Play_11111_round);
        public static string Spend_11111_gold => Get(ScriptTerms.Quest.Spend_11111_gold);
        public static string Use_NEXT_GAME_11111_times => Get(ScriptTerms.Quest.Use_NEXT_GAME_11111_times);
        public static string Win_11111_matches => Get(ScriptTerms.Quest.Win_11111_matches);
    }

    /// <summary>
    /// Terms whose keys start with "Script/", short messages about adverts, gold, unlocking and
    /// connections.
    /// </summary>
    public static class Script
    {
        /// <summary>
        /// The 1 is fixed in the key; the property takes no number of adverts.
        /// </summary>
        public static string Watch_1_more_ads_to_unlock_ => Get(ScriptTerms.Script.Watch_1_more_ads_to_unlock_);
        public static string Unlocked____ => Get(ScriptTerms.Script.Unlocked____);
        public static string Not_enough_gold_ => Get(ScriptTerms.Script.Not_enough_gold_);
        public static string No_connections_are_available => Get(ScriptTerms.Script.No_connections_are_available);
        public static string Cancel_ => Get(ScriptTerms.Script.Cancel_);
        public static string Ad_not_available___ => Get(ScriptTerms.Script.Ad_not_available___);
        public static string DRAGON_Unlock => Get(ScriptTerms.Script.DRAGON_Unlock);
    }

    /// <summary>
    /// Terms whose keys start with "SeasonRanking/", in two sets of twelve: the full title of a
    /// month's ranking, and the month alone in capitals. There is no lookup by month number, so a
    /// caller has to map a date to the right property.
    /// </summary>
    public static class SeasonRanking
    {
        public static string January_Season_Ranking => Get(ScriptTerms.SeasonRanking.January_Season_Ranking);
        public static string February_Season_Ranking => Get(ScriptTerms.SeasonRanking.February_Season_Ranking);
        public static string March_Season_Ranking => Get(ScriptTerms.SeasonRanking.March_Season_Ranking);
        public static string April_Season_Ranking => Get(ScriptTerms.SeasonRanking.April_Season_Ranking);
        /// <summary>
        /// The title of the ranking, a different term from MAY below, which is the name of the
        /// month by itself.
        /// </summary>
        public static string May_Season_Ranking => Get(ScriptTerms.SeasonRanking.May_Season_Ranking);
        public static string June_Season_Ranking => Get(ScriptTerms.SeasonRanking.June_Season_Ranking);
        public static string July_Season_Ranking => Get(ScriptTerms.SeasonRanking.July_Season_Ranking);
        public static string August_Season_Ranking => Get(ScriptTerms.SeasonRanking.August_Season_Ranking);
        public static string September_Season_Ranking => Get(ScriptTerms.SeasonRanking.September_Season_Ranking);
        public static string October_Season_Ranking => Get(ScriptTerms.SeasonRanking.October_Season_Ranking);
        public static string November_Season_Ranking => Get(ScriptTerms.SeasonRanking.November_Season_Ranking);
        public static string December_Season_Ranking => Get(ScriptTerms.SeasonRanking.December_Season_Ranking);
        /// <summary>
        /// From here on the months stand alone. Each has its own key and is not cut out of the
        /// title above, because a translated title may hold the month in another form or place.
        /// </summary>
        public static string JANUARY => Get(ScriptTerms.SeasonRanking.JANUARY);
        public static string FEBRUARY => Get(ScriptTerms.SeasonRanking.FEBRUARY);
        public static string MARCH => Get(ScriptTerms.SeasonRanking.MARCH);
        public static string APRIL => Get(ScriptTerms.SeasonRanking.APRIL);
        public static string MAY => Get(ScriptTerms.SeasonRanking.MAY);
        public static string JUNE => Get(ScriptTerms.SeasonRanking.JUNE);
        public static string JULY => Get(ScriptTerms.SeasonRanking.JULY);
        public static string AUGUST => Get(ScriptTerms.SeasonRanking.AUGUST);
        public static string SEPTEMBER => Get(ScriptTerms.SeasonRanking.SEPTEMBER);
        public static string OCTOBER => Get(ScriptTerms.SeasonRanking.OCTOBER);
        public static string NOVEMBER => Get(ScriptTerms.SeasonRanking.NOVEMBER);
        public static string DECEMBER => Get(ScriptTerms.SeasonRanking.DECEMBER);
    }

    /// <summary>
    /// The one way from a key to its text for all the properties, nested ones included.
    /// Localization.Current is read on each call and not kept, which is what lets a change of
    /// language show at the next read.
    /// </summary>
    private static string Get(string term) => Localization.Current.Translate(term);
}
