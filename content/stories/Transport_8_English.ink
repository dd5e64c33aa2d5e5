# contact: janis
A CONVERTIBLE, and I had to hear it from a hairdresser. He is thrilled, he's buying a boat.
You understand that the car is now a garment? You are dressed from the ribs down in metal.
What do you plan to do about the rest?
* Dark glasses and a mysterious past.
  Yes. Gaze at traffic lights as if they once broke your heart.
* A woolly hat. It is freezing.
  With a bobble? At speed? It will look as if you're being chased by it.
* Nothing. Let the wind decide.
  The wind has been after my job for years. He has one idea, and it's "backwards".
- Larkhaven has nine sunny days a year. I am free on all of them.
* What if it rains?
- Then we keep the roof down and look as if we ordered it.
-> END
