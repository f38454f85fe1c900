/*
 * Gives UIManager one pairing of view class and eVIEW_ID per call, with no class and no id
 * appearing twice. The id is what callers such as LazyView pass to UIManager.CreateView. LazyView
 * then casts the view it receives to its own TView, so an id paired with the wrong class surfaces
 * there as an InvalidCastException, not here.
 */
namespace Zarvel.Game;

/// <summary>Every view class of the game. The content build checks each against its template.</summary>
public static class ViewRegistry
{
    /// <summary>
    /// A class listed here needs a parameterless constructor, because View.FindMissingNodes creates
    /// it through Activator.CreateInstance. The id given here and the class's own ViewId override
    /// are stated separately and nothing in this method compares them. View announces its status
    /// changes under ViewId, so the two must agree for listeners to recognise the view.
    /// </summary>
    public static void RegisterAll()
    {
        // View builds the template path from the class name, here UI/View/UIGMView.prefab, and
        // looks up private atlases by the same name. Renaming a class therefore means renaming its
        // prefab, while renaming an id does not.
        UIManager.RegisterView<UIGMView>(eVIEW_ID.GM);

        UIManager.RegisterView<UITipsView>(eVIEW_ID.TIPS_VIEW);

        UIManager.RegisterView<UIPropTipsView>(eVIEW_ID.UI_PROPTIPS_VIEW);

        UIManager.RegisterView<UISettingView>(eVIEW_ID.SETTING_VIEW);

        UIManager.RegisterView<UISDKStartUpView>(eVIEW_ID.SDKSTARTUP_VIEW);

        UIManager.RegisterView<UIFlyResView>(eVIEW_ID.FLYRES_VIEW);

        UIManager.RegisterView<UIResBrustView>(eVIEW_ID.RES_BRUST_VIEW);

        UIManager.RegisterView<UINewRoomView>(eVIEW_ID.NEW_ROOM_VIEW);

        UIManager.RegisterView<UIFastBuildView>(eVIEW_ID.FAST_BUILD_VIEW);

        UIManager.RegisterView<UIRoomInfoView>(eVIEW_ID.ROOM_INFO_VIEW);

        UIManager.RegisterView<UIHostView>(eVIEW_ID.HOST_VIEW);

        UIManager.RegisterView<UICompanysView>(eVIEW_ID.COMPANYS_VIEW);

        UIManager.RegisterView<UICityMapView>(eVIEW_ID.CITYMAP_VIEW);

        UIManager.RegisterView<UIContractView>(eVIEW_ID.CONTRACT_VIEW);

        // Differs from the pair above by two letters on each side; swapping the ids would still
        // compile, since the type argument does not restrict the id.
        UIManager.RegisterView<UIReContractView>(eVIEW_ID.RECONTRACT_VIEW);

        UIManager.RegisterView<UIStaffBubbleView>(eVIEW_ID.STAFFBUBBLE_VIEW);

        UIManager.RegisterView<UINPCEventView>(eVIEW_ID.NPCEVENT_VIEW);

        UIManager.RegisterView<UIOfflineView>(eVIEW_ID.OFFLINE_VIEW);

        UIManager.RegisterView<UIPhoneView>(eVIEW_ID.PHONE_VIEW);

        UIManager.RegisterView<UIBankView>(eVIEW_ID.BANK_VIEW);

        UIManager.RegisterView<UIBtnTipsView>(eVIEW_ID.BTNTIPS_VIEW);

        UIManager.RegisterView<UITaskView>(eVIEW_ID.TASK_VIEW);

        // The id is shorter than the class name here, as with FORBES_VIEW and PIGGY_VIEW below, so
        // search for both names when tracing a view.
        UIManager.RegisterView<UIDoubleRewardView>(eVIEW_ID.DOUBLE_VIEW);

        UIManager.RegisterView<UICollectionView>(eVIEW_ID.COLLECTION_VIEW);

        UIManager.RegisterView<UICompanyInfoView>(eVIEW_ID.COMPANYINFO_VIEW);

        UIManager.RegisterView<UIShopView>(eVIEW_ID.SHOP_VIEW);

        UIManager.RegisterView<UIGiftView>(eVIEW_ID.GIFT_VIEW);

        UIManager.RegisterView<UIDialogView>(eVIEW_ID.DIALOG_VIEW);

        UIManager.RegisterView<UIFundView>(eVIEW_ID.FUND_VIEW);

        UIManager.RegisterView<UIChatView>(eVIEW_ID.CHAT_VIEW);

        UIManager.RegisterView<UIOpenSelectView>(eVIEW_ID.OPENSELECT_VIEW);

        UIManager.RegisterView<UISceneSwitchView>(eVIEW_ID.SCENESWITCH_VIEW);

        UIManager.RegisterView<UIRewardShowView>(eVIEW_ID.REWARDSHOW_VIEW);

        // A separate view from UIChatView and UITreeChatView, each with its own id and its own
        // template.
        UIManager.RegisterView<UIChattingView>(eVIEW_ID.CHATTING_VIEW);

        UIManager.RegisterView<UICompanyUpView>(eVIEW_ID.COMPANYUP_VIEW);

        UIManager.RegisterView<UIBuildingNameView>(eVIEW_ID.BUILDINGNAME_VIEW);

        UIManager.RegisterView<UIHouseBuyView>(eVIEW_ID.HOUSEBUY_VIEW);

        UIManager.RegisterView<UIForbesRewardView>(eVIEW_ID.FORBES_VIEW);

        UIManager.RegisterView<UIFlyIconView>(eVIEW_ID.FLYICON_VIEW);

        // This id and the next leave out the SDK of their class names, unlike SDKSTARTUP_VIEW.
        UIManager.RegisterView<UISDKRealNameView>(eVIEW_ID.REALNAME_VIEW);

        UIManager.RegisterView<UISDKTimeOutView>(eVIEW_ID.AGETIMEOUT_VIEW);

        UIManager.RegisterView<UIActivityView>(eVIEW_ID.ACTIVITY_VIEW);

        UIManager.RegisterView<UIWheelView>(eVIEW_ID.WHEEL_VIEW);

        UIManager.RegisterView<UIGetAwardView>(eVIEW_ID.GETAWARD_VIEW);

        UIManager.RegisterView<UIPiggyBankView>(eVIEW_ID.PIGGY_VIEW);

        UIManager.RegisterView<UIPetsView>(eVIEW_ID.PETS_VIEW);

        UIManager.RegisterView<UIPetInteractView>(eVIEW_ID.PET_INTERACT_VIEW);

        UIManager.RegisterView<UIMonthCardView>(eVIEW_ID.MONTHCARD_VIEW);

        UIManager.RegisterView<UITreeHoleListView>(eVIEW_ID.TREEHOLELIST_VIEW);

        UIManager.RegisterView<UITreeChatView>(eVIEW_ID.TREECHAT_VIEW);

        UIManager.RegisterView<UILoginView>(eVIEW_ID.LOGIN_VIEW);

        UIManager.RegisterView<UITreeHoleNoticeView>(eVIEW_ID.TREENOTICE_VIEW);

        // The id is in mixed case, and C# tells case apart, so it has to be written exactly so.
        UIManager.RegisterView<UIMovingPackageView>(eVIEW_ID.MovingPackage_VIEW);

        UIManager.RegisterView<UITrialCardView>(eVIEW_ID.TRIALCARD_VIEW);

        UIManager.RegisterView<UICashPackageView>(eVIEW_ID.CASHPACKAGE_VIEW);

        UIManager.RegisterView<UIGroupPackageView>(eVIEW_ID.GROUPPACKAGE_VIEW);

        UIManager.RegisterView<UIGiftCenterView>(eVIEW_ID.GIFTCENTER_VIEW);

        UIManager.RegisterView<UIGroupInfoView>(eVIEW_ID.GROUPINFO_VIEW);

        UIManager.RegisterView<UIMonthCardShopView>(eVIEW_ID.MONTHCARDSHOP_VIEW);
    }
}
