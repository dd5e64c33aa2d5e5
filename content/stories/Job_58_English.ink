# contact: ray
I once told you she'd go as far as you cared to lay the rails. It was a figure of speech.
* Too late. How is she running?
- Like a girl of twenty. One sixth the weight and no leaves on the line. # show image: Story/Photos/MoonTram
Your surveyors have the track dead straight from here to the big crater. It feels wrong.
* Put in a bend. For the goose.
  Round nothing at all. Now it's the Plume Line. # happiness: 8
* Straight is cheaper, Captain.
  So it is, and here's the change. I shall lean a little where the goose would be. # money: 25000
- Ladies and gentlemen, on your left, everybody. Everybody there is.
Forty years I said "end of the line". I do beg your pardon.
-> END
