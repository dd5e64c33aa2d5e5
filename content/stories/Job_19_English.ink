# contact: josie
First batch out of our own roaster! The fire brigade say hello.
* How bad?
- They bought six bags. Said it reminded them of work.
Batch two is actually good. I need tasting notes for the label. Use that diploma.
* Toffee, smoke, a harbour at dawn.
  I've smelt the harbour at dawn, but fine. Sold out by noon.
* Less burnt than the first lot.
  People are weeping at the honesty. One's had it framed.
- Then I put some through Gerald. He went completely silent.
All these years I thought the hiss was a valve. It was a review.
-> END
