global using SolverBody = Jitter2.Dynamics.RigidBody;
global using SolverWorld = Jitter2.World;
