/*
 * Times rounds of floor frames on request, after one untimed frame that keeps first-use costs out
 * of the figures.
 */
using Facetra.Benchmarks;

var floor = new Floor();
floor.RunFrame();
Orders.Serve(_ => Orders.TimeRound(floor.RunFrame));
