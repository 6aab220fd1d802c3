global using CorvelInject;
global using CorvelPool;
global using Skyfold.Level.UIElements;
global using Skyfold.Level;
global using Analytics;
global using Skyfold.Zorrin.LevelTasks;
global using Skyfold.Zorrin.Tournaments;
global using Skyfold.PointerInput;
