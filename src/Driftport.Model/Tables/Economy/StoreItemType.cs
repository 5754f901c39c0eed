namespace Driftport.Model;

/// <summary>How an offer is obtained.</summary>
public enum StoreItemType
{
    广告, // by an advertisement
    免费, // free
    付费, // paid
    福利卡, // free card
    时间卡, // timed card
    终身卡, // lifetime card
    广告去除卡, // card that skips advertisements
}
