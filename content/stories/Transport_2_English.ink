# contact: parents
A SCOOTER. With an ENGINE. I have had to sit down on the stairs. Mum
* It only does thirty.
  Downhill, with a coat open, you'll get forty. I imagine. Dad
* I have a very good helmet.
  Could you wear two?
- Dad here. Ask your mother who Hurricane Jean was.
That is not relevant.
Docks to Heron Hill in six minutes. I was on the back. I proposed so she would stop.
* MUM?
- It was five and a half. Lean into the bend by the gasworks, and wear a vest.
-> END
