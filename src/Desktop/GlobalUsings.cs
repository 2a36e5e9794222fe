global using Quillocks.Desktop.Windowing;
global using Quillocks.Engine;
global using Quillocks.Engine.Graphics;
global using Quillocks.Engine.Interaction;
global using Quillocks.Engine.Maths;
global using Quillocks.Engine.Storage;
