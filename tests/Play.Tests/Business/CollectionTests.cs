/*
 * Walks through the company book with a single known company: the unknown first entry, the
 * sorting, the company's card, scrolling, and closing the book from either page. The game runs
 * inside Fresh.Run and is worked through GameDriver.
 */
namespace Zarvel.Tests;

public class CollectionTests
{
    private const uint Known = 12;

    [Fact]
    public void The_book_sorts_scrolls_and_opens_the_cards_of_known_companies() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithStars(10).CompanyData.SetCompanyUnLock(Known)
            );
            GamePlayer.MainPlayer.GetModel<CompanyModel>().GetCompanyData(Known).Lvl = 1;
            game.Tap<UIHostView>(view => view.btnMenu);
            game.Tap<UIHostView>(view => view.BtnCollect);
            var book = game.View<UICollectionView>();
            game.Run(0.5f);
            Assert.Equal($"1/{Table<tCompany>.Count}", book.tx_comValue.Text);

            // Before sorting, an unknown company comes first, and tapping it must open no card.
            game.Host.Tap(First().btn_item.Owner);
            game.Run(0.5f);
            Assert.Equal("???", First().tx_name.Text);
            Assert.False(game.IsShowing<UICompanyInfoView>());

            game.Tap(book.dl_com);
            // The second choice of the list brings the known company to the top, so First now
            // finds it.
            game.Tap(book.dl_com.OpenItems[1]);
            game.Tap(First().btn_item);
            var card = game.View<UICompanyInfoView>();
            var row = Table<tCompany>.Get(Known);
            Assert.Equal((LanguageUtility.ToWords(row.company_name), "0.00%"), (card.tx_name.Text, card.tx_pro.Text));
            Assert.Equal(row.expMax.Length, card.lvlItems.Count(star => star.Owner.Active));
            // At level 1 just one star is lit, out of as many as expMax has entries.
            Assert.Single(card.lvlItems, star => star.on.Active);
            game.Tap(card.btn_quit);

            game.Host.Drag(new Vector2(360, 400), new Vector2(360, 800));
            Assert.True(book.go_comContent.Rect.AnchoredPosition.Y > 200, "A drag over unknown companies scrolls.");

            game.Tap(book.btn_empPage);
            Assert.False(book.go_comPanel.Active);
            game.Tap(book.btn_empQuit);
            ControllerManager.OpenSystem(SystemEntry.Collection);
            game.Tap<UICollectionView>(view => view.btn_comQuit);
            // The sorting chosen earlier is not kept when the book is opened again.
            Assert.Equal(0, book.dl_com.Value);

            // Looks the item up at each call, because sorting changes what stands first.
            UICollectionView.CompanyItem First() => book.sr_comList.ItemAt(0)!.Get<UICollectionView.CompanyItem>()!;
        });
}
