global using Quillocks.Engine.Animation;
global using Quillocks.Engine.Graphics;
global using Quillocks.Engine.Interaction;
global using Quillocks.Engine.Maths;
global using Quillocks.Engine.Nodes;
global using Quillocks.Engine.Physics;
global using Quillocks.Engine.Storage;
global using Quillocks.Engine.Timing;
