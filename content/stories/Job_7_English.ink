# contact: old_lady
I am told you walk dogs now. I have a dachshund, the Bishop. Mrs Plum
He does not walk, as such. He proceeds.
* He has sat down at the tram stop.
- Naturally. It is ten past three.
Mr Plum always came home on the quarter past. We still like to see it in.
* Then we'll wait for it together.
  Thank you, dear. The driver rings twice, the Bishop nods, and then you may go on.
* Come down and meet it with us.
  Do you know, I think I shall. Hold the tram while I choose a hat.
- He will tell you he has not had lunch. He has had two. Mrs Plum
-> END
