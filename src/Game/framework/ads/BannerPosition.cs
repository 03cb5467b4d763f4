/*
 * Names the two positions that banner calls and notifications refer to.
 */
namespace Talsen.Advertisement;

public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
