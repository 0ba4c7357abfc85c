global using System.Numerics;
global using com.kelvo.core;
global using com.kelvo.engine;
global using com.kelvo.gamedata.data;
global using com.kelvo.localization;
global using com.kelvo.ui.theme;
global using static com.kelvo.ui.theme.Ui;
global using FeatureFlags = com.kelvo.core.GameConstants.FeatureFlags;
