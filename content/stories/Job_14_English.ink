# contact: ray
Attention, please. A Swift & Sparrow van has just let the tram go first. Is this your doing?
* I plan the routes now.
- Then a word from an old hand. You've cut out Pump Lane.
* It saves four minutes.
  It does. And Mr Abbot at number 9 waves at that van. It's his whole morning.
* Nobody there ever gets a parcel.
  No. But Mr Abbot at number 9 puts a tie on to wave at the van.
- The shortest way and the right way are different services.
* Putting it back. With a toot.
- Normal service has resumed. He used both arms.
-> END
