namespace com.kelvo.ui.catalogpicker;

/// <summary>The catalogue's top-level tabs, which are found by these names.</summary>
public enum CatPickerMainCategories
{
    Brief = 0,
    Fashion = 1,
    Accessories = 2,
    Shoes = 3,
    Hair = 4,
    Models = 5,
    Makeup = 6,
    Location = 7,
    Modesty = 8,
    Wearing = 9,
    Jewelry = 10,
}
