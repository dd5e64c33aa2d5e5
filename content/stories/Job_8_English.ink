# contact: ray
Good morning, passengers. Captain Ray, forty years on the Plume Line, retired.
I was at the back of your first tour. I have one correction.
* Only one?
- You said the Line is named after a poet's quill. It was a goose. She sat on the plans.
* The tourists prefer the poet.
  So did the council. That's why his statue has such odd feet.
* Tell me everything about the goose.
  You know the bend at Chapel Street, where there's nothing to go round? That's her.
- Tomorrow, put your group on car Number Seven. She's the oldest, and she likes being photographed.
Next stop: speaking up a bit. Mind the step.
-> END
