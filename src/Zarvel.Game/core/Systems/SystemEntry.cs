namespace Zarvel.Game;

/// <summary>The game's systems. Tables name them by number, so the order is fixed.</summary>
public enum SystemEntry { LoginModule, TestLobbyModule, GMController, LoadingController, SceneController, SettingController, AttendanceController, TipsController, GuideSystem, RedPoint, SDKStartUp, CGController, FlyRes, NewRoom, Floor, RoomInfo, Host, CityMap, NPCEvent, Phone, Bank, BtnTips, Task, DoubleReward, Shop, Collection, CompanyInfo, Gift, Fund, Chat, OpenSelect, Chatting, RewardShow, House, Forbes, Carshop, Activity, Pet, TreeHold, TreeHoleList, GiftCenter, GroupInfo, MonthCard, EntryCount }
