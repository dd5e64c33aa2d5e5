# contact: leslie
I'm behind the glass. Red light means you're on air. Lovely, relaxed, natural.
It has been red for two minutes. The city enjoyed your song about the sandwich.
* Please say we have a caller.
- Line one: a Norman, in a van, lost. Line two: a Dave, with "an opportunity".
* Norman. Let's bring him home.
  Listeners are flashing their porch lights to guide him in. CITY BECOMES RUNWAY.
* Connect them to each other.
  Forty minutes of the best radio I've ever heard. Norman now owns half a pedalo.
- Switchboard's jammed. They want the sandwich song again.
-> END
